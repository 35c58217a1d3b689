/*
 * Turns the JSON of animations and motion pieces into keys that refer to bones and slots by index.
 * The constructor first offers the pieces, each as a lazy reader, and reads the animations last;
 * an animation that names a piece gets it read, once, and shares the result with others that name
 * it. By then the bone names, slot names and attachments must be filled, because the readers look
 * names up in them.
 */
using System.Text.Json;

namespace Slackwater.Engine;

// Animations and the pieces that they are made of.
internal sealed partial class RigFile
{
    private readonly Dictionary<string, Lazy<MotionPiece>> pieces = [];

    /// <summary>Pieces are read only when used, since a shared one may name attachments that this figure lacks.</summary>
    private void OfferPieces(JsonElement file)
    {
        foreach (var member in Members(file, "pieces")) pieces[member.Name] = new(() => ReadPiece(member.Value));
    }

    private RigAnimation ReadAnimation(JsonProperty member) => new(
        member.Name,
        Number(member.Value, "duration"),
        [.. member.Value.GetProperty("pieces").EnumerateArray().Select(name => PieceNamed(name.ToString()))]);

    private MotionPiece PieceNamed(string name) =>
        pieces.GetValueOrDefault(name)?.Value ?? throw new InvalidDataException($"There is no piece '{name}'.");

    /// <summary>
    /// Bones and slots that this figure lacks are dropped, but an unknown attachment on a slot it
    /// does have still throws.
    /// </summary>
    private MotionPiece ReadPiece(JsonElement piece) => new(
        Optional(piece, "period")?.GetSingle(),
        [.. Members(piece, "bones").Where(bone => boneNames.Contains(bone.Name)).Select(ReadBoneTimeline)],
        [.. Members(piece, "slots").Where(slot => slotNames.Contains(slot.Name)).Select(ReadSlotTimeline)],
        [.. Optional(piece, "events")?.EnumerateArray().Select(ReadEventKey) ?? []]);

    private static EventKey ReadEventKey(JsonElement key) => new(key[0].GetSingle(), key[1].ToString());

    private BoneTimeline ReadBoneTimeline(JsonProperty bone)
    {
        Curve? Channel(string name) => Optional(bone.Value, name) is { } keys ? ReadCurve(keys) : null;
        var index = boneNames.IndexOf(bone.Name);
        return new(index, Channel("x"), Channel("y"), Channel("rotate"), Channel("scaleX"), Channel("scaleY"));
    }

    /// <summary>
    /// A bare number becomes a single key, which Curve.At holds at all times: 3 gives 3 throughout.
    /// </summary>
    private static Curve ReadCurve(JsonElement keys) => new(keys.ValueKind == JsonValueKind.Array
        ? [.. keys.EnumerateArray().Select(ReadCurveKey)]
        : [new(0, keys.GetSingle(), KeyEase.Step)]);

    private static CurveKey ReadCurveKey(JsonElement key) => new(
        key[0].GetSingle(),
        key[1].GetSingle(),
        key.GetArrayLength() > 2 ? Enum.Parse<KeyEase>(key[2].ToString(), ignoreCase: true) : KeyEase.Smooth);

    private SlotTimeline ReadSlotTimeline(JsonProperty slot) => new(
        slotNames.IndexOf(slot.Name),
        slot.Value.ValueKind == JsonValueKind.Array
            ? [.. slot.Value.EnumerateArray().Select(ReadSlotKey)]
            : [new(0, Replaces: true, AttachmentOf(slot.Value))]);

    /// <summary>
    /// [0.5] lets earlier pieces decide from then on, while [0.5, null] empties the slot.
    /// </summary>
    private SlotKey ReadSlotKey(JsonElement key) => key.GetArrayLength() > 1
        ? new(key[0].GetSingle(), Replaces: true, AttachmentOf(key[1]))
        : new(key[0].GetSingle(), Replaces: false, null);
}
