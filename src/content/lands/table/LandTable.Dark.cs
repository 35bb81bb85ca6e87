/*
 * Composes four of the lands as plain data: each method returns a new Land made of a name, a
 * light, a sky and a list of scenery, with ambience, cliffs and birds set after it. The methods
 * keep no state and do not call one another; LandTable.All calls each once and holds the result.
 * Up to Ground the depths in a list never rise, so it reads from the horizon inwards, and Ground,
 * Road, Dapple and the zone scatters follow. Keep that order when adding a piece, so that
 * neighbours in the list stay neighbours in the scene.
 */
namespace Inkmarch.Content.Lands;

// The dark lands. However black their skies, their roads stay light enough for ink figures to stand out.
public static partial class LandTable
{
    /// <summary>
    /// Fires burn on both sides of the sword: one row at depth 0.68 lies beyond its 0.5, the other
    /// at 0 lies nearer. The second colour of the road repeats the ground's 0x8c8272, so change the
    /// two together. "Zone.Verge with { Far = -0.3f }" makes a copy, and the scatters that name
    /// Zone.Verge itself keep its usual limits. A bare number may follow a named one, as in "Gap:
    /// 1.9f, 0.9f", only while the named argument stands in its own position; swapping the two does
    /// not compile.
    /// </summary>
    private static Land Bathe() => new("Bathe", new Light(Sun: 0xe8d8c0, Shade: 0x181824, Haze: 0xb8a490, Tint: 0xd0ccd4),
        new Sky(0x787c80, 0x40485c, 0x202434),
        new Shine(Sky.Depth, 0xffc890, 0.4f, 0.4f, 0.7f, 6, 2.6f),
        new CloudRow("cloud-3", 0x505870, 0x343a4e, Y: 2.3f, Gap: 1.7f, 1.1f),
        new CloudRow("cloud-1 streak", 0x747a8a, 0x484e62, Y: 1.6f, Gap: 1.5f, 1.15f),
        new Storm(0.88f),
        new Row(0.8f, "far/peak-3 far/hill-1 far/hill-2", new(0x444858, 0x545868), Gap: 1.9f, 0.9f) { Mist = 0.55f },
        new Fires(0.68f, Smoke: 0x2c2c38, Gap: 2.6f, 0.5f, Lift: 0.25f),
        new Row(0.66f, Hills, new(0x484448), Gap: 2.2f, 0.6f) { Mist = 0.35f },
        new SetPiece(0.5f, "landmarks/fallen-sword", new(0x58504c, 0xa4acb8, 0xff9040), Size: 1.08f),
        new Row(0.3f, "trees/dead", new(0x383438, Contrast: 0.6f), Gap: 0.8f, 0.62f) { Clearing = 1.7f, Mist = 0.2f },
        new Ground(0x8c8272),
        new Road("road", 0xb4a694, 0x8c8272),
        new Dapple(),
        new Scatter(Zone.Skyline, "trees/dead", new(0x403838, Contrast: 0.6f), Gap: 2.6f, 1.1f) { Clearing = 3 },
        new Fires(0, Smoke: 0x34343c, Gap: 3.7f, 0.6f, Lift: -0.16f),
        new Scatter(Zone.Verge, "props/wreck", new(0, 0x6c5444), Gap: 1.7f, 0.7f),
        new Scatter(Zone.Verge, "props/tuft props/rock-2", new(0x585048), Gap: 0.3f, 0.6f),
        new Scatter(Zone.Road, "ground/puddle", new(0x988c80, 0x98a0ac, Contrast: 0.6f), Gap: 1.5f),
        new Scatter(Zone.Fore, "props/tuft props/tuft props/rock-2", new(0x504840), Gap: 0.2f, 0.9f),
        new Fallen(Zone.Verge with { Far = -0.3f }, Gap: 2.1f, 0.7f),
        new Fallen(Zone.Fore with { Near = -2.6f }, Gap: 4.2f, 0.95f),
        new Scatter(Zone.Front, "props/wreck props/grass", new(0x302c30, 0x483830), Gap: 1.6f, 1.2f),
        new Weather("rain", 0xd0dcf0, 520, -2.2f, -7) { Opacity = 0.45f, Wander = 0 })
    { Ambience = Ambience.Storm, Cliffs = new(0x58545c, 0x6c6458), Birds = 0x15131a };

    /// <summary>
    /// Crystals, gate and water share depth 0.5 and have to agree on the waterline: the water's
    /// Height is 0.26, the gate's Y is the same 0.26, and the crystals' Lift is 0.24, just under
    /// it. A new Height needs the other two moved by as much, or they will float or sink. The shore
    /// takes its colour from the light's Sun and the birds take theirs from its Shade, so a change
    /// to the light should be carried to both.
    /// </summary>
    private static Land Styx() => new("Styx", new Light(Sun: 0xa8f8e8, Shade: 0x0c1028, Haze: 0x3c9ca0, Tint: 0xb4d4e0),
        new Sky(0x205c74, 0x142c4c, 0x0c1028),
        new Starfield(Above: 1.3f, 0.35f), // Glow-worms.
        new Row(0.86f, "far/spire", new(0x1c4060, Contrast: 0.5f), Gap: 0.9f, 0.95f) { Mist = 0.7f },
        new Roof(0.84f, new(0x1c3c5c, Contrast: 0.5f), Y: 2.3f),
        new Shine(0.8f, 0x80ffe0, 0.25f, 1.9f, 0, 3.6f, 2.8f) { Art = "sky/shafts" },
        new Row(0.68f, "far/spire", new(0x203858, 0x308888, Contrast: 0.7f), Gap: 1.1f, 0.7f, Lift: 0.2f) { Mist = 0.55f },
        new Roof(0.62f, new(0x101830, Contrast: 0.45f), Y: 3.7f, 1.5f),
        new Row(0.5f, "props/crystals",
            new(0x203858, 0xa070f0, 0xf0d8ff), Gap: 0.9f, 0.9f, Lift: 0.24f)
        { Clearing = 2, Mist = 0 },
        new SetPiece(0.5f, "landmarks/skull-gate", new(0x283c5c, 0x94b0b4, 0x80ffd0, Contrast: 0.85f), Y: 0.26f, Size: 0.92f),
        new Water(0.5f, Far: 0x70f0cc, Near: 0x1c808c, Height: 0.26f, Glint: 0xd8fff0, Flow: 0.02f),
        new Fleets("props/ferry", Glow: 0xd8fff0),
        new Ground(0x54788c) { Shore = 0xa8f8e8 },
        new Road("slabs", 0xb4dcd0, 0x84b4b0),
        new Dapple(1.2f),
        new Shine(0, 0x60e0c8, 0.2f, 0, -0.7f, 12, 2.6f),
        new Scatter(Zone.Skyline, "far/spire", new(0x385070), Gap: 1.7f, 0.42f) { Clearing = 3.8f },
        new Scatter(Zone.Verge, "props/mushrooms props/crystals props/rock-2",
            new(0x58809c, 0x9c70f0, 0xe8fff8), Gap: 0.65f, 0.6f),
        new Scatter(Zone.Road, Pebble, new(0x8cb4b4), Gap: 0.9f, 0.6f),
        new Scatter(Zone.Fore, "ground/puddle props/mushrooms props/rock-2 props/rock-2",
            new(0x406078, 0x48d0c0, 0xe8fff8), Gap: 0.4f),
        new Scatter(Zone.Front, "props/crystals props/rock-1", new(0x1c2844, 0x8058e0, 0xe8d0ff), Gap: 1.1f, 1.3f),
        Weather.Sparks(0x80ffd8, 150, rise: 0.1f))
    { Ambience = Ambience.Cavern, Cliffs = new(0x283c5c, 0x308888), Birds = 0x0c1028 };

    /// <summary>
    /// Motion is a function and not a finished component, so each call makes a new Waver with its
    /// own phase. With Sway 3 and Seconds 9 the smoke leans three degrees to one side after a
    /// quarter swing, 2.25 seconds, and as far to the other after three quarters; Spin, Swell and
    /// Dim stay 0, so it neither turns round, grows nor fades. Smoke and volcano share depth 0.62.
    /// The volcano's Y of 0.24 and the spires' Lift of 0.22 sit just below the lava's Height of
    /// 0.25 and must follow it.
    /// </summary>
    private static Land Acheron() => new("Acheron", new Light(Sun: 0xff9c58, Shade: 0x1c0c1c, Haze: 0xf06c34, Tint: 0xf4d4c8),
        new Sky(0xb03028, 0x581428, 0x200c1c),
        new Shine(Sky.Depth, 0xff9040, 0.5f, 0, 1.2f, 6, 3.4f),
        new CloudRow("cloud-3 cloud-1", 0x6c242c, 0x381424, Y: 2.2f, Gap: 2),
        new CloudRow("streak", 0xf87838, 0x7c2028, Y: 1.45f, Gap: 2.4f),
        new Row(0.84f, "far/peak-2 far/spire far/peak-1",
            new(0x501828, 0x682028, Contrast: 0.6f), Gap: 1.5f, 0.75f)
        { Mist = 0.7f },
        new SetPiece(0.62f, "weather/smoke", default, 0, 1.2f, 1.7f)
        {
            Tint = Color.Hex(0x2c1020),
            Motion = () => new Waver { Sway = 3, Seconds = 9 },
        },
        new SetPiece(0.62f, "landmarks/volcano", new(0x482430, Glow: 0xffe070, Contrast: 0.8f), Y: 0.24f),
        new Row(0.48f, "far/spire",
            new(0x381c28, Contrast: 0.8f), Gap: 0.9f, 0.5f, Lift: 0.22f)
        { Clearing = 1.9f, Mist = 0.45f },
        new Water(0.48f, Far: 0xffd858, Near: 0xf04818, Height: 0.25f, Glint: 0x8c1c14, Flow: 0.025f),
        new Row(0.25f, Rocks, new(0x381c28), Gap: 1.2f, 0.55f, Lift: 0.07f) { Mist = 0 },
        new Ground(0x8c6058) { Shore = 0xffe070 },
        new Road("slabs", 0xb08c80, 0xe8804c),
        new Dapple(),
        new Shine(0, 0xff6020, 0.25f, 0, -0.1f, 22, 1.6f),
        new Scatter(Zone.Verge, "ground/crack", new(0, 0xff5820, 0xffe070), Gap: 1.2f, 0.65f),
        new Scatter(Zone.Skyline, "trees/dead", new(0x381c28), Gap: 2.3f, 0.7f) { Clearing = 2.4f },
        new Scatter(Zone.Verge, Rocks, new(0x583840), Gap: 0.8f, 0.55f),
        new Scatter(Zone.Verge, "props/bones", new(0, 0xd8b8a0), Gap: 4.5f, 0.6f),
        new Scatter(Zone.Fore, "ground/crack ground/crack ground/puddle props/rock-2",
            new(0x482c34, 0xff5820, 0xffe070), Gap: 0.4f, 1.1f),
        new Scatter(Zone.Front, "props/rock-1", new(0x2c1824), Gap: 1.3f, 1.6f),
        Weather.Sparks(0xff9838, 260, rise: 0.6f))
    { Ambience = Ambience.Lava, Cliffs = new(0x402030, 0x8c3428), Birds = null };

    /// <summary>
    /// The moon and the glow listed before it both stand at Sky.Depth with the position 2.6, 1.3,
    /// so move them together or the moon leaves its halo. Two rows of town enclose the palace at
    /// 0.54, one beyond it at 0.72 and one nearer at 0.38, and only the nearer has a Clearing. Mist
    /// thins with nearness through the rows: 0.6, 0.55, 0.25 and 0.
    /// </summary>
    private static Land Stria() => new("Stria", new Light(Sun: 0xd8dcff, Shade: 0x100c30, Haze: 0x7c68b4, Tint: 0xc8c8f0),
        new Sky(0x484094, 0x202468, 0x0c1038),
        new Starfield(Above: 0.9f),
        new Shine(Sky.Depth, 0xb8c4ff, 0.55f, 2.6f, 1.3f, 3.6f, 3.6f),
        new SetPiece(Sky.Depth, "sky/moon", default, 2.6f, 1.3f, 0.85f),
        new CloudRow("streak cloud-2", 0x7478c0, 0x383880, Y: 2.3f, Gap: 2.9f, 1, 0.8f),
        new CloudRow("streak", 0xa8a8e0, 0x504c9c, Y: 1.15f, Gap: 3.6f, 0.8f, 0.8f),
        new Row(0.86f, Peaks, new(0x302c78, 0x7c7cc4, Contrast: 0.5f), Gap: 2.3f, 0.75f) { Mist = 0.6f },
        new Row(0.72f, "far/town", new(0x383478, 0x403484, 0xe8b880), Gap: 1.6f, 0.7f, Lift: 0.1f) { Mist = 0.55f },
        new SetPiece(0.54f, "landmarks/palace", new(0, 0x9488c4), Size: 1.05f),
        new Row(0.38f, "far/town", new(0x3c3470, 0x683c70), Gap: 1.9f, 0.85f) { Clearing = 2.7f, Mist = 0.25f },
        new Row(0.2f, "trees/cypress", new(0x243c58, Contrast: 0.6f), Gap: 0.8f, 0.6f) { Clearing = 1.9f, Mist = 0 },
        new Ground(0x587094),
        new Road("cobbles", 0xd0c0d8),
        new Dapple(0.6f),
        new Scatter(Zone.Skyline, "trees/bush", new(0x345470, 0xf0a0c0), Gap: 0.55f, 0.55f),
        new Promenade(0x8c84b8, Gap: 2.3f),
        new Scatter(Zone.Fore with { Far = -2.55f }, "props/tuft props/tuft props/flowers", new(0x3c5874, 0xd8dcff), Gap: 0.15f),
        new Scatter(Zone.Front, "trees/bush", new(0x203050, 0xe080a8), Gap: 0.9f, 1.25f),
        Weather.Sparks(0xffd880, 110, rise: 0.12f))
    { Ambience = Ambience.NightCity, Cliffs = new(0x484480, 0x3c5874), Birds = 0x100c30 };
}
