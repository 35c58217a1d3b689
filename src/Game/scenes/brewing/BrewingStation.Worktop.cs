/*
 * Builds the counter on which a drink is mixed. Worktop places the parts and calls Cup, Gauges and
 * BrewButton for the three that need more work. Cup makes one row and one layer for each of three
 * slots, and Gauges lays out one set of segment positions that its four bars share. The controls
 * end up in the KZ_DrinkManager's fields, the gauges by way of a KZ_BarStatsUIManager.
 */
namespace Slackwater.Game;

// From left to right: the cup, the gauges, the buttons.
public static partial class BrewingStation
{
    private const float GaugeRow = 78;
    private const float SegmentPitch = 34;
    private const float TierGap = 14;
    /// <summary>
    /// Left edge of the first segment, not its centre: the first lamp stands at 156 + 17 = 173.
    /// </summary>
    private const float FirstSegment = 156;
    private const float KnobSize = 184;
    /// <summary>
    /// The ring's node grows by this on every side, to 196 square, and its radius is 92 + 6 = 98,
    /// half of that, which keeps it a circle.
    /// </summary>
    private const float KnobRing = 6;

    /// <summary>The gauges' segments are grouped by the tier that they reach.</summary>
    private static readonly (string Term, int Segments)[] Tiers = [("tierLess", 3), ("tierNormal", 2), ("tierVery", 3)];

    private static void Worktop(Node worktop, KZ_DrinkManager station)
    {
        station.brewingPanel = worktop;
        worktop.Art("station/worktop");
        Cup(worktop.Child("Cup").Over(236, 770).Sized(420, 440), station);

        var dial = worktop.Child("Dial").Over(696, 760).Sized(480, 384);
        station.statsBarManager = Gauges(dial.Child("Gauges").Fill());
        // Added after the gauges and as large as the dial, so it covers them when shown.
        var note = dial.Child("Note").Fill().Hidden();
        note.Flat(Theme.Cream, Theme.ButtonRadius);
        var text = note.Child("Text").Fill(26, 16, 22, 16).Term("brewingUI/information", 23, Theme.Indigo, align: Anchor.Left);

        var help = worktop.Child("Help").Over(1064, 600).TextButton("brewingUI/help", 176, 64).WithSounds();
        station.brewInfoPanel = note.Add(new KZ_BrewInfoUI { buttonInformation = help, informationBrewText = text });
        station.resetBrewingButton = worktop.Child("Reset").Over(1064, 688).TextButton("brewingUI/reset", 176).WithSounds();
        station.resetBrewingButton.Node.Child("Glyph").Over(4, 4).Glyph(KZ_ControllerInputIcon.Buttontype.buttonB);
        station.brewingButton = BrewButton(worktop.Child("Brew").Over(1064, 856).Sized(KnobSize, KnobSize), station);
        // Both neighbours must exist by now, so this waits for the brew button.
        station.resetBrewingButton.Link(up: help, down: station.brewingButton);

        var reminder = worktop.Child("Reminder").At(Anchor.BottomLeft, 32, 10).Sized(1030, 72).Hidden().Card().Node;
        station.orderReminderText = reminder.Child("Text").Fill(26, 4, 26, 4).Text("", 26, Theme.Indigo, align: Anchor.Left);
    }

    private static void Cup(Node cup, KZ_DrinkManager station)
    {
        cup.Art("station/measure-back");
        // Spread at once, so the three layers lie between the back and the front of the cup.
        Image[] layers =
            [.. Enumerable.Range(0, 3).Select(slot => cup.Child("Layer").Fill().Art($"station/measure-layer-{slot}"))];
        cup.Child("Front").Fill().Art("station/measure-front");
        station.brewingIcons = [.. layers.Select((layer, slot) =>
        {
            // Slot 0 is the lowest: the rows stand 346, 226 and 106 pixels from the top, so the
            // slots count upwards.
            var row = cup.Child($"Slot{slot}").Over(180, 346 - slot * 120);
            var label = row.Child("Plate").At(46, 0).Sized(156, 46).Flat(Theme.Plum.WithAlpha(0.78f), 12).Node
                .Child("Label").Fill(8, 0, 8, 0).Text("", 22, Theme.Cream, Font.Bold);
            // The icon is added later at the same place, so an ingredient's picture covers the
            // number of its slot.
            row.Child("Socket").At(-82, 0).Art("station/socket").Node
                .Child("Number").Text($"{slot + 1}", Theme.HeadingSize, Theme.Timber.WithAlpha(0.4f), Font.ExtraBold);
            return new KZ_DrinkManager.BrewingIconUI(label, row.Child("Icon").At(-82, 0).Sized(88, 88).Art(null), layer);
        })];
    }

    private static KZ_BarStatsUIManager Gauges(Node panel)
    {
        List<float> places = [];
        foreach (var (tier, (term, segments)) in Tiers.Index())
        {
            // At this point places holds only the earlier tiers, so its count is the number of
            // segments to the left. The left edges come to 156, 272 (156 + 3 × 34 + 14) and 354
            // (156 + 5 × 34 + 28).
            var left = FirstSegment + places.Count * SegmentPitch + tier * TierGap;
            var width = segments * SegmentPitch;
            // Three pixels wider than the segments on each side, which leaves 8 of the 14 pixels
            // between tiers. The bands grow more opaque, at 0.3, 0.5 and 0.7.
            panel.Child("Band").Over(left + width / 2, 194).Sized(width + 6, 356)
                .Flat(Theme.Harbour.WithAlpha(0.3f + 0.2f * tier), 10);
            panel.Child("Tier").Over(left + width / 2, 38).Sized(width, 28).Term($"brewingUI/{term}", 18, Theme.Mist, Font.Bold);
            places.AddRange(Enumerable.Range(0, segments).Select(segment => left + (segment + 0.5f) * SegmentPitch));
        }

        // Gauge reads places, so the tiers have to be laid out first. The eight positions are 173,
        // 207, 241, 289, 323, 371, 405 and 439.
        return panel.Add(new KZ_BarStatsUIManager
        {
            warmthStatsBar = Gauge(0, "warm", Theme.Accent),
            coolnessStatsBar = Gauge(1, "cool", Colour.Hex("#7fd6e0")),
            sweetnessStatsBar = Gauge(2, "sweet", Colour.Hex("#f79ab4")),
            bitternessStatsBar = Gauge(3, "bitter", Colour.Hex("#a9c85a")),
        });

        KZ_BarStatsUI Gauge(int row, string stat, Colour colour)
        {
            var bar = panel.Child(stat).Over(0, 96 + row * GaugeRow);
            bar.Child("Icon").At(32, 0).Sized(52, 52).Art($"ui/{stat}").Colour = colour;
            bar.Child("Name").At(108, 0).Sized(88, 40).Term($"brewingUI/{stat}Gauge", 24, Theme.Cream, Font.Bold, Anchor.Left);
            // Lamps carry the gauge's colour at zero alpha, so only the dark sockets show at
            // first.
            return bar.Add(new KZ_BarStatsUI([.. places.Select(x =>
                bar.Child("Socket").At(x, 0).Sized(28, 50).Flat(Theme.Blackout, 8).Node.Child("Lamp").Fill(2)
                    .Flat(colour.WithAlpha(0), 6))]));
        }
    }

    private static Button BrewButton(Node node, KZ_DrinkManager station)
    {
        node.Art("station/knob");
        station.readyLamp = node.Child("Ready").Fill().Hidden();
        station.readyLamp.Child("Glow").Scaled(1.5f).Art("station/halo");
        station.readyLamp.Child("Lit").Fill().Art("station/knob-lit");
        node.Child("Label").Fill(30).Term("brewingUI/brew", 34, Theme.Cream, Font.ExtraBold).Wraps = false;

        // The knob is dark until the cup is ready, so a pointer on it gets a ring as well as a lift.
        var ring = node.Child("Ring").Fill(-KnobRing).Hidden()
            .Add(new Panel { Colour = Colour.Clear, EdgeColour = Theme.Glow, EdgeWidth = KnobRing, Radius = KnobSize / 2 + KnobRing });
        var button = node.Add(new Button());
        button.StateChanged += state =>
        {
            // The whole knob is scaled, with its lamp, label and ring; Pressed is tested first so
            // that it wins over a lit state.
            node.Scaled(state == WidgetState.Pressed ? 0.97f : state.IsLit() ? 1.06f : 1);
            ring.Node.Visible = state.IsLit();
        };
        return button.WithSounds();
    }
}
