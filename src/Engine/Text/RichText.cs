using System.Text;

namespace Slackwater.Engine;

/// <summary>
/// Text marked up with &lt;b&gt;, &lt;i&gt;, &lt;color=#rrggbb&gt; and &lt;br&gt;. Any other tag is ordinary text.
/// </summary>
public static class RichText
{
    /// <summary>The letters that are shown.</summary>
    public static string Plain(string marked) => marked.Contains('<') ? Parse(marked, []) : marked;

    /// <summary>Gives the plain text and appends the style of each of its letters.</summary>
    internal static string Parse(string marked, List<TextStyle> styles)
    {
        var plain = new StringBuilder(marked.Length);
        var colours = new Stack<Colour?>([null]);
        int bold = 0, italic = 0;
        for (var i = 0; i < marked.Length; i++)
        {
            var close = marked[i] == '<' ? marked.IndexOf('>', i) : -1;
            if (close > 0 && Apply(marked[(i + 1)..close])) i = close;
            else Append(marked[i]);
        }
        return plain.ToString();

        void Append(char letter)
        {
            plain.Append(letter);
            styles.Add(new(bold > 0, italic > 0, colours.Peek()));
        }

        bool Apply(string tag)
        {
            switch (tag)
            {
                case "b": bold++; break;
                case "/b": bold--; break;
                case "i": italic++; break;
                case "/i": italic--; break;
                case "br": Append('\n'); break;
                case "/color":
                    if (colours.Count > 1) colours.Pop();
                    break;
                default:
                    if (!tag.StartsWith("color=", StringComparison.Ordinal)) return false;
                    if (!Colour.TryHex(tag.AsSpan(6), out var colour)) return false;
                    colours.Push(colour);
                    break;
            }
            return true;
        }
    }
}
