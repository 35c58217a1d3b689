/*
 * Holds the controls of one contact row for the list to fill, and keeps no flag of its own:
 * whether the notification mark is on is read back from the visibility of its image's node.
 */
namespace Slackwater.Game;

/// <summary>One row of the contact list.</summary>
public sealed class KZ_FriendListPrefabUI : Component
{
    public required Image notificationImage;

    public required Button FriendListButton { get; set; }
    public required Image PhotoProfile { get; set; }
    public required Label ProfileNameText { get; set; }
    public required Label ProfileInfoText { get; set; }
    public required List<Image> AffectionBar { get; set; }

    public void SetActiveNotification(bool shown) => notificationImage.Node.Visible = shown;

    public bool GetActiveNotification() => notificationImage.Node.Visible;
}
