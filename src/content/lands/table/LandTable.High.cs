/*
 * Composes three of the lands as plain data, each method returning a new Land that LandTable.All
 * builds once and keeps. All three lay a Ground and name their own Ambience, and their rows of
 * mountains recede by depth and Mist. Colours are often repeated between light, fog, landmark and
 * cliffs, and nothing links the copies, so search the method for the old value before changing
 * one.
 */
namespace Inkmarch.Content.Lands;

// The high lands: snow, fortress cliffs and the mountain pass.
public static partial class LandTable
{
    /// <summary>
    /// The two auroras share Sky.Depth and hang to either side of the middle, at -1.9 and 2.2,
    /// which leaves the sky above the hall free. Snow cover is a matter of matching colours: the
    /// ripples on the verge repeat the ground's 0xe4f0fc and show by their shading alone, so they
    /// must change with it. The birds take the pale colour of the peaks and cliffs. Snow falls
    /// thickly and almost straight here, 520 with a wind of -0.3, against 110 and -1.6 in Gora.
    /// </summary>
    private static Land Bravia() => new("Bravia", new Light(Sun: 0xffffff, Shade: 0x3c5ca4, Haze: 0xc4e0f0, Tint: 0xe4ecff),
        new Sky(0x74b0d8, 0x34609c, 0x16245c),
        new Starfield(Above: 1.2f, 0.8f),
        new Shine(Sky.Depth, 0xffffff, 0.75f, -1.9f, 0.95f, 5.2f, 1.4f) { Art = "sky/aurora" },
        new Shine(Sky.Depth, 0xffffff, 0.7f, 2.2f, 1.3f, 5.6f, 1.9f) { Art = "sky/aurora" },
        new Row(0.82f, Peaks, new(0x6488c0, 0xf4faff), Gap: 1.9f, 0.85f) { Mist = 0.75f },
        new Row(0.68f, Hills, new(0xd0e4f8), Gap: 2.3f, 0.8f) { Mist = 0.2f },
        new Row(0.6f, "far/pinewood", new(0x4c7898), Gap: 1.8f, 0.7f) { Mist = 0.5f },
        new SetPiece(0.5f, "landmarks/stave-hall", new(0xdcecfc, 0xf0f8ff, 0xffc860), Size: 1.08f),
        new Row(0.28f, "trees/snowy-pine", new(0x386878, 0xf0f8ff), Gap: 0.42f, 0.66f) { Clearing = 1.9f, Mist = 0.25f },
        new Ground(0xe4f0fc),
        new Scatter(Zone.Field, Drift, new(0xe0ecfc, Contrast: 0.9f), Gap: 0.55f, 1.1f),
        new Dapple(0.7f),
        new Scatter(Zone.Verge, "ground/ripples", new(0xe4f0fc), Gap: 0.8f, 0.7f),
        new Scatter(Zone.Skyline, "trees/snowy-pine", new(0x2c5c68, 0xffffff), Gap: 1.4f, 1.15f) { Clearing = 3.1f },
        new Scatter(Zone.Verge, Rocks, new(0x94acd0, Contrast: 1.7f), Gap: 1.3f, 0.55f),
        new Scatter(Zone.Road, "ground/puddle", new(0xdcecfc, 0xb0d8f4, Contrast: 0.6f), Gap: 2.2f, 1.1f),
        new Scatter(Zone.Fore, "ground/ripples ground/ripples props/tuft props/rock-2", new(0xb4cce8), Gap: 0.3f, 1.1f),
        new Scatter(Zone.Front, "props/crystals props/rock-1", new(0x7c9cd0, 0xa4d4f8, 0xffffff), Gap: 1.7f, 1.1f),
        Weather.Snow(520, wind: -0.3f))
    { Ambience = Ambience.Snow, Cliffs = new(0x7c98c4, 0xf4faff), Birds = 0xf4faff };

    /// <summary>
    /// The fog lies at the fortress's own depth of 0.52, comes after it in the list and repeats the
    /// light's Haze, 0xf4dcc0, so the foot of the rock fades into the same air as the distance. The
    /// road's second colour repeats the ground's 0x98a458, and the cliffs take the fortress's
    /// 0xb05c40. Even is set for the rampart alone, a built wall, where the natural rows keep the
    /// default.
    /// </summary>
    private static Land Ekagat() => new("Ekagat", new Light(Sun: 0xffe8c0, Shade: 0x38304c, Haze: 0xf4dcc0),
        new Sky(0xb4ccd4, 0x5c94b4, 0x30588c),
        new Sun(2.7f, 1.35f, 0.45f, 0xffe8c0, Rays: 0.18f),
        new CloudRow("cloud-1 cloud-3", 0xfff0e0, 0xa4b4d0, Y: 2.2f, Gap: 2.5f, 0.9f),
        new CloudRow("streak", 0xfff0dc, 0xc0c4d4, Y: 1.4f, Gap: 2.8f),
        new Row(0.84f, "far/mesa far/cliff-1", new(0x8484a8, 0x8c9ca0), Gap: 1.8f, 0.95f) { Mist = 0.9f },
        new Row(0.68f, "far/cliff-2 far/cliff-1", new(0xb87058, 0x7c9450), Gap: 2, 0.72f) { Clearing = 1.4f, Mist = 0.75f },
        new SetPiece(0.52f, "landmarks/cliff-fortress", new(0xb05c40, 0xc8c0bc), Size: 1.1f),
        new Fog(0.52f, 0xf4dcc0, 0.45f, 0.35f),
        new Row(0.3f, "far/rampart",
            new(0, 0xa89c94, 0x38304c), Gap: 1.2f, 0.6f)
        { Even = true, Mist = 0.15f },
        new Ground(0x98a458),
        new Road("road", 0xd4a884, 0x98a458),
        new Dapple(),
        new Scatter(Zone.Skyline, "props/rock-1 props/rock-1 props/rock-2", new(0xb87858), Gap: 0.8f, 0.8f),
        new Scatter(Zone.Verge, "props/tuft props/tuft props/flowers", new(0x8c9058, 0xc080c8), Gap: 0.22f, 0.6f),
        new Scatter(Zone.Verge, "props/wreck", new(0), Gap: 3.6f, 0.65f),
        new Scatter(Zone.Road, Pebble, new(0xb09884), Gap: 0.7f, 0.6f),
        new Scatter(Zone.Fore, "props/tuft props/tuft props/flowers", new(0x808458, 0xb878c0), Gap: 0.15f),
        new Scatter(Zone.Fore, Rocks, new(0xa06850), Gap: 0.9f, 0.9f),
        new Scatter(Zone.Front, "props/rock-1", new(0x6c5458), Gap: 1.2f, 1.7f))
    { Ambience = Ambience.Cliffs, Cliffs = new(0xb05c40, 0x8c9c50) };

    /// <summary>
    /// The low clouds override their Depth with 0.78, which puts them between the peaks at 0.86 and
    /// those at 0.68; without it they would take the default depth of a CloudRow. Keep the value
    /// between those two if either range moves. The fog shares depth 0.5 with the bridge and
    /// repeats the light's Haze. The cliffs repeat both colours of the spires at 0.34.
    /// </summary>
    private static Land Gora() => new("Gora", new Light(Sun: 0xfff8ec, Shade: 0x202c54, Haze: 0xdce8f4),
        new Sky(0x9cc4ec, 0x4880d0, 0x204898),
        new Sun(3.3f, 1.9f, 0.4f, 0xffffff),
        new CloudRow("streak", 0xffffff, 0xc8dcf4, Y: 2.6f, Gap: 2.8f, 1.1f, 0.8f),
        new Row(0.86f, Peaks, new(0x4c68ac, 0xe4eeff), Gap: 2.5f, 1.4f) { Mist = 0.8f },
        new CloudRow("cloud-1 cloud-2", 0xffffff, 0xd4e2f4, Y: 0.3f, Gap: 1.3f, 0.9f) { Depth = 0.78f },
        new Row(0.68f, Peaks, new(0x5c6c90, 0xf4f8ff), Gap: 2.1f, 0.85f) { Clearing = 1.6f, Mist = 0.75f },
        new SetPiece(0.5f, "landmarks/rope-bridge", new(0x707890, 0xdcd0c0), Size: 1.08f),
        new Fog(0.5f, 0xdce8f4, 0.6f, 0.4f),
        new Row(0.34f, "far/spire far/cliff-2", new(0x68708c, 0xf4f8ff), Gap: 1.6f, 0.8f) { Clearing = 2.9f, Mist = 0.3f },
        new Row(0.2f, "trees/pine", new(0x30585c), Gap: 0.45f, 0.6f) { Clearing = 1.7f, Mist = 0.1f },
        new Ground(0x8cac84),
        new Road("slabs", 0xc4c0bc, 0x98a894),
        new Dapple(),
        new Scatter(Zone.Verge, "ground/drift", new(0xffffff, Contrast: 0.4f), Gap: 0.8f, 0.45f),
        new Scatter(Zone.Skyline, Rocks, new(0x808aa0), Gap: 0.6f, 0.85f),
        new Scatter(Zone.Verge, "props/tuft props/tuft props/flowers", new(0x789c74, 0x5c7cff), Gap: 0.3f, 0.6f),
        new Scatter(Zone.Road, Pebble, new(0xa0a4b0), Gap: 0.5f, 0.6f),
        new Scatter(Zone.Fore, "ground/drift", new(0xffffff, Contrast: 0.4f), Gap: 2.6f, 0.7f),
        new Scatter(Zone.Fore, Rocks, new(0x74808c), Gap: 0.7f),
        new Scatter(Zone.Fore, "props/flowers props/tuft props/tuft", new(0x68906c, 0xffffff), Gap: 0.2f),
        new Scatter(Zone.Front, "props/rock-1", new(0x4c5470), Gap: 1.3f, 1.7f),
        Weather.Snow(110, wind: -1.6f))
    { Ambience = Ambience.MountainPass, Cliffs = new(0x68708c, 0xf4f8ff) };
}
