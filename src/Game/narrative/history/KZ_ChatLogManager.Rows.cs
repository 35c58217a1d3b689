using System.Text.RegularExpressions;

namespace Slackwater.Game;

// The text of a row, and its height. A row's height includes the room for the next row's name.
public partial class KZ_ChatLogManager
{
    /// <summary>A row's text is counted as wrapping at <see cref="MeasuredRowWidth"/> when set at this size.</summary>
    public const int MeasuredFontSize = 26;

    public const int MeasuredRowWidth = 650;

    private const int RowGap = 6;
    private const string FontKey = "DeckardsRegularSerif";

    public int defaultSpacingChatLogContent = 53;
    public int defaultSpacingWithCharaNameChatLogContent = 73;
    public readonly List<ScrollData> scrollBarData = [];
    public Dictionary<string, ILocalizable> storyTextLocDic = [];
    public Font fontType = Font.SemiBold;

    /// <summary>The height of each row of text after the first.</summary>
    public int heightSize;

    /// <summary>The characters to a row of text, for a font that gives no widths.</summary>
    public int maxLengthCharacter;

    public List<string> htmlTagSupportList = ["<b>", "</b>", "<i>", "</i>"];
    public string colorTag = "color";

    public class ScrollData
    {
        public int height;
        public bool hideCharacterName;
    }

    public void InitStart()
    {
        storyTextLocDic = KZ_GameManager.Instance?.localization.localizeableObjects ?? [];
        fontType = KZ_Static.localizer.GetFontLoclizationType(FontKey) ?? fontType;
        (heightSize, maxLengthCharacter, var extra, var extraWithName) = KZ_Static.userSettingsData.CurrentLanguage switch
        {
            "English" => (23, 60, 0, 0),
            "German" or "French" => (25, 52, 5, 10),
            "Korean" => (30, 28, 10, 10),
            _ => (30, 30, 10, 10),
        };
        defaultSpacingChatLogContent += extra;
        defaultSpacingWithCharaNameChatLogContent += extraWithName;
    }

    /// <summary>The line's own flowchart fills in its variables: during the bad ending no other is running.</summary>
    public string GetStoryText(ChatLog line) =>
        storyTextLocDic.GetValueOrDefault(line.stringId) is Say say
            ? StripTagsCharArray(Markup.WithoutTiming(say.DisplayText))
            : "";

    /// <summary>Measures a new row, and settles the height of the one before it.</summary>
    public ScrollData CalculateHeightContent(ChatLog line, ChatLog? previous, int previousIndex)
    {
        var sameSpeaker = previous?.characterKey == line.characterKey;
        if (scrollBarData.ElementAtOrDefault(previousIndex) is { } before)
        {
            before.height += (sameSpeaker, before.hideCharacterName) switch
            {
                (true, true) => 0,
                (true, false) => RowGap - heightSize,
                (false, true) => RowGap + heightSize,
                (false, false) => RowGap,
            };
        }
        var (width, count) = GetSizeOfWordAndTotalString(GetStoryText(line), MeasuredFontSize);
        var extraRows = (int)(width > 0 ? width / MeasuredRowWidth : count / Math.Max(1, maxLengthCharacter));
        var spacing = sameSpeaker ? defaultSpacingChatLogContent : defaultSpacingWithCharaNameChatLogContent;
        return new ScrollData { height = spacing + extraRows * heightSize, hideCharacterName = sameSpeaker };
    }

    public (float Width, float Count) GetSizeOfWordAndTotalString(string text, int size)
    {
        var plain = RichText.Plain(text);
        return (new Label { Font = fontType, FontSize = size }.Measure(plain, 0).X, plain.Length);
    }

    /// <summary>
    /// Turns style tags into the labels' kind and drops the rest. Tags that touch count as one, and those at the end go.
    /// </summary>
    public string StripTagsCharArray(string text) => TagRun().Replace(text, run =>
    {
        var tags = run.Value.Replace('{', '<').Replace('}', '>');
        return run.Index + run.Length < text.Length && CheckHTMLsupport(tags) ? tags : "";
    });

    public bool CheckHTMLsupport(string run) =>
        htmlTagSupportList.Contains(run) || run.Contains(colorTag, StringComparison.Ordinal);

    [GeneratedRegex(@"(?:\{[^}]*\}?)+")]
    private static partial Regex TagRun();
}
