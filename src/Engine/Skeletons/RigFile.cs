/*
 * Builds a figure's bones, slots, attachments and animations from its JSON and from a motions.json
 * in the same folder, if there is one. The constructor does all the work, and its order matters:
 * names come before the bones and slots that refer to them, attachments before the slots that wear
 * them, and animations last, since reading them forces the pieces they use. A broken reference
 * throws, which Rig logs before it goes on with an empty rig.
 */
using System.Text.Json;
using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>Reads a rig's JSON, turning every name into an index or a reference so that playing it looks nothing up.</summary>
internal sealed partial class RigFile
{
    private const string SharedMotions = "motions.json";

    private readonly List<string> boneNames;
    private readonly List<string> slotNames;

    public RigFile(string path, Picture sheet)
    {
        var rig = Parse(path);
        var sharedPath = Path.Combine(Path.GetDirectoryName(path)!, SharedMotions);
        // Shared pieces go in first, so that a piece of the same name in the rig itself replaces
        // them.
        if (File.Exists(sharedPath)) OfferPieces(Parse(sharedPath));
        OfferPieces(rig);

        var bones = rig.GetProperty("bones").EnumerateArray().ToList();
        var slots = rig.GetProperty("slots").EnumerateArray().ToList();
        boneNames = bones.ConvertAll(bone => bone.GetProperty("name").ToString());
        slotNames = slots.ConvertAll(slot => slot.GetProperty("name").ToString());
        Attachments = Members(rig, "attachments").ToDictionary(member => member.Name, member => ReadAttachment(member, sheet));
        Bones = [.. bones.Select(ReadBone)];
        Slots = [.. slots.Select(ReadSlot)];
        Animations = [.. Members(rig, "animations").Select(ReadAnimation)];
    }

    public Dictionary<string, Attachment> Attachments { get; }
    public BoneSetup[] Bones { get; }
    public SlotSetup[] Slots { get; }
    public RigAnimation[] Animations { get; }

    private static JsonElement Parse(string path) => JsonElement.Parse(File.ReadAllBytes(path));

    private static JsonElement? Optional(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var value) ? value : null;

    private static IEnumerable<JsonProperty> Members(JsonElement owner, string name) =>
        Optional(owner, name)?.EnumerateObject() ?? Enumerable.Empty<JsonProperty>();

    private static float Number(JsonElement owner, string name, float usual = 0) => Optional(owner, name)?.GetSingle() ?? usual;

    /// <summary>
    /// An absent or null reference gives -1, but a name that is not in the list throws, so a
    /// misspelling is not taken for "none".
    /// </summary>
    private static int IndexOf(List<string> names, JsonElement? reference)
    {
        if (reference?.GetString() is not { } name) return -1;
        return names.Contains(name) ? names.IndexOf(name) : throw new InvalidDataException($"Nothing is named '{name}'.");
    }

    private static Attachment ReadAttachment(JsonProperty member, Picture sheet)
    {
        // The first four numbers cut the box from the sheet; the last two are the sheet point that
        // falls on the bone's origin. [100, 40, 30, 20, 110, 45] gives a place 30 by 20 with its
        // corner at (-10, -5).
        float Part(int index) => member.Value[index].GetSingle();
        var box = SKRect.Create(Part(0), Part(1), Part(2), Part(3));
        return new(member.Name, sheet.Crop(box), SKRect.Create(box.Left - Part(4), box.Top - Part(5), box.Width, box.Height));
    }

    private BoneSetup ReadBone(JsonElement bone, int index)
    {
        var (parent, reach) = (IndexOf(boneNames, Optional(bone, "parent")), IndexOf(boneNames, Optional(bone, "reach")));
        // Skeleton.PlaceBones goes through the bones once, in order, and reads the matrices of the
        // parent and the reached bone, so both must have lower indices. The -1 for none always
        // passes.
        if (Math.Max(parent, reach) >= index)
            throw new InvalidDataException($"'{boneNames[index]}' must come after its parent and the bone it reaches for.");
        var scale = new Vector2(Number(bone, "scaleX", 1), Number(bone, "scaleY", 1));
        var rest = new BonePose(new(Number(bone, "x"), Number(bone, "y")), Number(bone, "rotate"), scale);
        return new(boneNames[index], parent, rest, reach, Number(bone, "length", 1));
    }

    /// <summary>
    /// A slot without colourOf names itself, so ColourOf is an index that drawing can use without a
    /// check.
    /// </summary>
    private SlotSetup ReadSlot(JsonElement slot, int index) => new(
        slotNames[index],
        IndexOf(boneNames, slot.GetProperty("bone")),
        AttachmentOf(Optional(slot, "attachment")),
        Optional(slot, "behindCounter")?.GetBoolean() ?? false,
        IndexOf(slotNames, Optional(slot, "colourOf") ?? slot.GetProperty("name")));

    private Attachment? AttachmentOf(JsonElement? reference) => reference?.GetString() is not { } name ? null
        : Attachments.GetValueOrDefault(name) ?? throw new InvalidDataException($"There is no attachment '{name}'.");
}
