namespace Slackwater.Game;

/// <summary>One entry of a contact's description, and whether a command unlocks it.</summary>
public class KZ_DescriptionData(int key, bool statusUnlock, string description)
{
    public int key = key;
    public bool statusUnlock = statusUnlock;
    [ShowOnly] public string desctiption = description;
}

/// <summary>Marks a field that authors may read but not change.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShowOnlyAttribute : Attribute;

public class KZ_ExcelToFlowchartTools : Component;

public class KZ_UpdateLocalizationDialogue : Component;

public class TestCompression : Component;

public class Excel;

public class ExcelHelper;

public class ExcelTable;

public class ExcelTableCell;
