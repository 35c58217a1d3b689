namespace Slackwater.Game;

/// <summary>A pack's description, as its file holds it.</summary>
public sealed class KZ_DLCDataSO
{
    public KZ_DLCData dlcData = new();
    public string[] labels = [];

    public KZ_DLCData DlcData => dlcData;
}
