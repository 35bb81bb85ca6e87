/*
 * Composes four of the lands as plain data, each method returning a new Land that LandTable.All
 * builds once and keeps. In all four the Ground takes the road's colour as its own argument, with
 * no separate Road piece, and no Ambience is set, so the default of Land holds. The backdrop comes
 * first, by falling depth, then the ground, and after it the scatters by zone. Sun, clouds,
 * landmark and waterline are placed by hand against each other, so moving one often means moving
 * its neighbours.
 */
namespace Inkmarch.Content.Lands;

// The green lands: meadow, wooded hills, river and island shore.
public static partial class LandTable
{
    /// <summary>
    /// The rainbow stands at -2.2, across the sky from the sun at 2.9, as a real one stands
    /// opposite the sun; keep them on opposite sides. Mist falls from 0.75 on the peaks to 0.25 on
    /// the wood and 0 on the cottages, while the hills name none and keep the default. In the tuft
    /// and flower lists the tuft fills two of the three places, so taking one out changes the
    /// mixture and not just the text.
    /// </summary>
    private static Land Viburn() => new("Viburn", new Light(Sun: 0xfff6b0, Shade: 0x1f5560, Haze: 0xe4f3ee),
        new Sky(0xb5e0f4, 0x6cb4ee, 0x3a7fd6),
        new Sun(2.9f, 1.42f, 0.55f, 0xfff3c0),
        new Piece(Sky.Depth, "sky/rainbow", default, -2.2f, -0.1f) { Opacity = 0.4f },
        new CloudRow(Puffs, 0xffffff, 0xd8e9fa, Y: 2.5f, Gap: 2.9f, 0.95f),
        new CloudRow(Puffs, 0xffffff, 0xdfeefa, Y: 1.3f, Gap: 3.1f, 0.7f),
        new Row(0.82f, Peaks, new(0x7898d0, 0xffffff), Gap: 2.1f, 0.8f) { Mist = 0.75f },
        new Row(0.66f, Hills, new(0x6cb48c), Gap: 2.4f, 0.9f),
        new Piece(0.52f, "landmarks/blossom-tree", new(0x88c264, 0xe6d29a)),
        new Row(0.38f, "far/wood", new(0x559c5c), Gap: 1.9f, 0.75f) { Clearing = 1.9f, Mist = 0.25f },
        new Row(0.26f, "props/cottage trees/oak-2", new(0xd4735a, 0xe2cfae), Gap: 2.6f, 0.5f, Lift: 0.02f) { Clearing = 1.4f, Mist = 0 },
        new Ground(0x8fc45a, Road: 0xd6c58a),
        new Scatter(Zone.Skyline, Oaks, new(0xf4a8c6), Gap: 2.7f, 0.72f) { Clearing = 2.4f, Sway = 1 },
        new Scatter(Zone.Skyline, "trees/bush props/fence", new(0x5ea850, 0xe8dcc0), Gap: 1.1f, 0.55f),
        new Scatter(Zone.Verge, "props/flowers props/tuft props/tuft", new(0x78b04c, 0xffffff), Gap: 0.17f, 0.6f),
        new Scatter(Zone.Road, Pebble, new(0xc2b490), Gap: 0.9f, 0.5f),
        new Scatter(Zone.Fore, "props/flowers props/tuft props/tuft", new(0x6ca84a, 0xffd0e4), Gap: 0.11f),
        new Scatter(Zone.Front, "props/grass props/grass trees/bush", new(0x3f8444, 0xffffff), Gap: 1, 1.1f) { Sway = 1.5f },
        Weather.Leaves(0xffd3e4, 110))
    { Cliffs = new(0xa3a8a4, 0x7cba58) };

    /// <summary>
    /// Clearing grows as the trees come nearer, from 2 at depth 0.4 to 2.7 at 0.2 and 3.4 on the
    /// skyline, because near trees would otherwise close over the abbey at 0.54. Widen all three if
    /// the abbey's Size grows. Mist is thickest on the pinewood at 0.68, with 0.7 against 0.6 on
    /// the hills beyond it. The last Shine swaps its art for shafts of light and lies at depth 0,
    /// far nearer than the sun it seems to come from.
    /// </summary>
    private static Land York() => new("York", new Light(Sun: 0xf4f7b0, Shade: 0x12343f, Haze: 0xdcecd8),
        new Sky(0xb8dcd8, 0x7cbccf, 0x4a8cb4),
        new Sun(2.5f, 1.7f, 0.45f, 0xfbf8d0),
        new CloudRow("streak cloud-2", 0xffffff, 0xd2e6ea, Y: 2.4f, Gap: 2.6f, 1, 0.9f),
        new CloudRow("cloud-3", 0xfbfdf0, 0xd0e5e2, Y: 0.5f, Gap: 3.8f, 0.8f, 0.85f),
        new Row(0.82f, Hills, new(0x4a8a94), Gap: 2.6f, 1.6f) { Mist = 0.6f },
        new Row(0.68f, "far/pinewood", new(0x3c7c70), Gap: 1.6f, 1.15f, Lift: 0.12f) { Mist = 0.7f },
        new Piece(0.54f, "landmarks/abbey", new(0x559a58, 0xd6cdb8), Size: 1.05f),
        new Row(0.4f, "far/pinewood far/wood", new(0x38784c), Gap: 1.4f, 1.1f) { Clearing = 2, Mist = 0.35f },
        new Row(0.2f, "trees/pine trees/oak-2 trees/pine", new(0x3a8048), Gap: 0.5f, 0.85f) { Clearing = 2.7f, Mist = 0.12f },
        new Ground(0x68a64e, Road: 0xbfa878),
        new Scatter(Zone.Skyline, "trees/oak-1 trees/pine", new(0x3c8442), Gap: 1.9f, 1.2f) { Clearing = 3.4f, Sway = 0.8f },
        new Scatter(Zone.Skyline, "trees/bush", new(0x458c44, 0xe85a4a), Gap: 0.9f, 0.65f),
        new Scatter(Zone.Verge, "props/tuft props/tuft props/tuft props/mushrooms", new(0x5c9a48, 0xdc5040, 0xffffff), Gap: 0.22f, 0.55f),
        new Scatter(Zone.Road, Pebble, new(0xa89c84), Gap: 0.8f, 0.55f),
        new Scatter(Zone.Fore, "props/tuft props/tuft props/flowers", new(0x529044, 0xa8b4ff), Gap: 0.13f),
        new Scatter(Zone.Fore, Rocks, new(0x8a9890), Gap: 1.9f, 0.9f),
        new Shine(0, 0xf6f8c0, 0.2f, 1.6f, 0.6f, 4.5f, 4) { Art = "sky/shafts" },
        new Scatter(Zone.Front, "props/grass trees/bush", new(0x286238, 0xe85a4a), Gap: 0.9f, 1.2f) { Sway = 1.5f },
        Weather.Sparks(0xf4f7b0, 70, rise: 0.04f))
    { Cliffs = new(0x83948e, 0x4a9048) };

    /// <summary>
    /// The water's Height of 0.36 sets the level for what stands around it. The waterfall's Y and
    /// the wood's Lift are both 0.34, a little lower, so that no gap opens at their feet, and the
    /// Cascade's rectangle starts at 0.36, where the falling water meets the surface. That
    /// rectangle runs from -0.27 for a width of 0.54, which centres it on 0 with the landmark.
    /// Change these numbers together. The cliffs repeat the two colours of the waterfall's rock.
    /// </summary>
    private static Land Ekrok() => new("Ekrok", new Light(Sun: 0xf0ffc8, Shade: 0x123c50, Haze: 0xd8f4f0),
        new Sky(0xa4e4e8, 0x58bcdc, 0x2c88c4),
        new Sun(3.1f, 1.75f, 0.45f, 0xffffe0),
        new CloudRow(Puffs, 0xffffff, 0xcfeaf4, Y: 2.4f, Gap: 2.8f),
        new CloudRow("streak", 0xffffff, 0xe4f6f8, Y: 1.35f, Gap: 3.3f, 0.8f, 0.8f),
        new Row(0.84f, "far/cliff-3 far/cliff-2 far/hill-1", new(0x4c9cac, 0x58b498), Gap: 1.5f, 0.66f, Lift: 0.2f) { Mist = 0.9f },
        new Row(0.66f, "far/cliff-1 far/cliff-2", new(0x6a9498, 0x50b060), Gap: 1.9f, 0.62f, Lift: 0.28f) { Mist = 0.6f },
        new Row(0.5f, "far/wood", new(0x3c9c64), Gap: 1.4f, 0.75f, Lift: 0.34f) { Mist = 0.2f },
        new Water(0.5f, Far: 0x9ce4e4, Near: 0x2c9cc4, Height: 0.36f),
        new Piece(0.5f, "landmarks/waterfall", new(0x7c949c, 0x4cac58), Y: 0.34f, Size: 0.92f),
        new Cascade(0.5f, new Rect(-0.27f, 0.36f, 0.54f, 1.06f)),
        new Piece(0.5f, "sky/rainbow", default, 0.25f, 0.3f, 0.4f) { Opacity = 0.3f },
        new Fleets("props/boat"),
        new Ground(0x6cbc68, Road: 0xcfc79c) { Shore = 0xf0ffff },
        new Scatter(Zone.Skyline, "props/reeds props/reeds props/rock-2", new(0x58a068), Gap: 0.5f, 0.6f) { Sway = 2 },
        new Scatter(Zone.Skyline, "trees/birch", new(0x68bc5c), Gap: 2.4f, 0.9f) { Clearing = 3.6f, Sway = 1 },
        new Scatter(Zone.Verge, "props/tuft props/tuft props/flowers", new(0x58a85c, 0xfff07a), Gap: 0.22f, 0.6f),
        new Scatter(Zone.Road, Pebble, new(0xb0b4a8), Gap: 0.45f, 0.55f),
        new Scatter(Zone.Fore, "ground/puddle", new(0x4c9c5c, 0x70c8dc), Gap: 2.3f, 1.2f),
        new Scatter(Zone.Fore, Tuft, new(0x4c9c5c), Gap: 0.15f),
        new Scatter(Zone.Front, "props/reeds props/grass", new(0x2c7858), Gap: 0.7f, 1.2f) { Sway = 2 })
    { Cliffs = new(0x7c949c, 0x4cac58), Birds = 0xffffff };

    /// <summary>
    /// The sea begins at depth 0.8 and its Height is 0.54, so things in it stand lower the nearer
    /// they are: the far islands at a Lift of 0.52, the cliffs at 0.36 and the lighthouse at a Y of
    /// 0.3. An island added between them needs a height between theirs. The sand ripples on the
    /// verge repeat the ground's colour and have to change with it.
    /// </summary>
    private static Land Odolis() => new("Odolis", new Light(Sun: 0xfffbe0, Shade: 0x4a4a78, Haze: 0xe0f6fa),
        new Sky(0xa0e0fa, 0x48b0f4, 0x1c74dc),
        new Sun(2.8f, 1.5f, 0.55f, 0xfffbe0),
        new CloudRow("cloud-2 streak", 0xffffff, 0xd4eafc, Y: 2.4f, Gap: 2.7f),
        new CloudRow("cloud-3 cloud-1", 0xffffff, 0xcfe6fa, Y: 0.48f, Gap: 2.9f, 0.72f),
        new Row(0.8f, "far/peak-3 far/hill-1", new(0x4ca4b0, 0x60b8a0), Gap: 3.3f, 0.42f, Lift: 0.52f) { Mist = 0 },
        new Water(0.8f, Far: 0x1c7cc8, Near: 0x50e0d4, Height: 0.54f, Flow: 0.02f),
        new Shine(0.8f, 0xffffff, 0.4f, 2.4f, 0.34f, 2.4f, 0.45f),
        new Row(0.66f, "far/cliff-1 far/spire", new(0xb0a498, 0x58b868), Gap: 2.7f, 0.24f, Lift: 0.36f) { Clearing = 1.5f, Mist = 0 },
        new Piece(0.52f, "landmarks/lighthouse", new(0xb09c8c, 0x60b860, 0xfff4b8), Y: 0.3f, Size: 0.92f),
        new Fleets("props/boat"),
        new Ground(0xf2dca4, Road: 0xe4c68c) { Shore = 0xffffff },
        new Scatter(Zone.Verge, "ground/ripples", new(0xf2dca4), Gap: 1.1f, 0.7f),
        new Scatter(Zone.Skyline with { Far = -0.14f, Near = -0.3f }, "trees/palm", new(0x38a850, 0xa87c50), Gap: 1.3f, 1.05f)
        {
            // Clearing and Sway belong to the palms only, and the narrowed skyline above is a copy
            // that leaves Zone.Skyline as it was for other lands.
            Clearing = 2.9f,
            Sway = 1.5f,
        },
        new Scatter(Zone.Verge, "props/rock-2 props/shell", new(0xb8a898, 0xff8c6c), Gap: 0.8f, 0.6f),
        new Scatter(Zone.Road, "props/shell", new(0xfff0e0, 0xff9c80), Gap: 1.7f, 0.55f),
        new Scatter(Zone.Fore, "ground/ripples ground/ripples ground/puddle", new(0xe8d09c, 0x60d8d8), Gap: 0.7f, 1.2f),
        new Scatter(Zone.Fore, "props/shell props/rock-2", new(0xd8c0b0, 0xff7c5c), Gap: 0.7f),
        new Scatter(Zone.Front, Grass, new(0x609c58), Gap: 1.6f, 1.1f) { Sway = 2 })
    { Cliffs = new(0xc0a890, 0x58b458), Birds = 0xffffff };
}
