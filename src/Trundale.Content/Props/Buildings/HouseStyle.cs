/*
 * Turns a HouseKind into the rules for houses of that kind: lot sizes, colours, roof shapes,
 * feature flags and a few measurements. Houses reads only Sizes in one method and in the other
 * hands the whole style to HouseBuilder with the seed. Of combines the shared colour arrays with
 * the numbers in its switch arm, and a measurement that the arm leaves out keeps the property's
 * default. The static usings let the arms name flags and shapes bare, so a name held by both enums
 * would be ambiguous here.
 */
using static Trundale.Content.Props.HouseFeatures;
using static Trundale.Content.Props.RoofShape;

namespace Trundale.Content.Props;

/// <summary>What the houses of one kind have in common, and what each of them picks from.</summary>
internal sealed record HouseStyle(
    HouseSizes Sizes,
    Color[] Walls,
    Color[] RoofColours,
    RoofShape[] RoofShapes,
    HouseFeatures Features
)
{
    /// <summary>
    /// Terrace and Civic take this very array, not a copy, so writing to Walls in one style would
    /// recolour the other. HalfTimbered takes entries 0 and 3 by index, so reordering the list
    /// changes its walls too.
    /// </summary>
    private static readonly Color[] Stucco = Palette.Of(
        0xe9c277,
        0xe3a184,
        0xa9c4ae,
        0xebdab4,
        0x9fb9cc,
        0xd98a62,
        0xdcaea6,
        0xe6cf8e
    );
    private static readonly Color[] Bricks = Palette.Of(0xb0644a, 0xbf7a55, 0x9c5744, 0xd2ae7c, 0xc4906a);
    /// <summary>
    /// Garages join these four to the five Bricks, so an even pick lands on a panel colour four
    /// times in nine.
    /// </summary>
    private static readonly Color[] Panels = Palette.Of(0xdcd5c4, 0xcdd3d2, 0xe2cfae, 0xd9c0b0);
    private static readonly Color[] Boards = Palette.Of(0x7fa383, 0xe0b95e, 0x7fa0bd, 0xb9604a, 0xe8dcc0);
    private static readonly Color[] Sheeting = Palette.Of(0x8ea3ad, 0xbdb6a2, 0x8a9c84, 0xb98c68);
    private static readonly Color[] Whitewash = Palette.Of(0xf5f0e4, 0xf3e6cd, 0xf2dfd2, 0xe4edec);
    private static readonly Color[] Rubble = Palette.Of(0xb5a78f, 0xa39a8a, 0xc6b391);
    private static readonly Color[] Logs = Palette.Of(0x9a6c40, 0x805a38, 0xad8050);
    private static readonly Color[] DarkLogs = Palette.Of(0x6e4a30, 0x5c3e2a, 0x7a5436, 0x4f3a2a);
    private static readonly Color[] Shingles = Palette.Of(0x4e3a2c, 0x3f4a3a, 0x5a4634, 0x6b3a2c);
    private static readonly Color[] BarnPaint = Palette.Of(0xa2432f, 0x86694c, 0x93503a);
    /// <summary>
    /// Terrace and StoneHouse add Palette.Slate as a fifth colour, and Cottage adds the four of
    /// Metal to make eight. Those spreads build new arrays, while HalfTimbered, Villa and Hotel
    /// share this one.
    /// </summary>
    private static readonly Color[] Tiles = Palette.Of(0xb0553a, 0xc26b42, 0x93493a, 0x7b4d40);
    private static readonly Color[] Metal = Palette.Of(0x606873, 0x577a68, 0x8a4a3c, 0x74787c);

    /// <summary>
    /// Terrace, Tenement, Villa and Hotel rely on this default, so a change here alters all four.
    /// The other arms set their own, such as 2.9 for PanelBlock, whose nine floors at most come to
    /// 26.1 m.
    /// </summary>
    public float StoreyHeight { get; init; } = 3.2f;

    /// <summary>Metres of wall for each window.</summary>
    public float BayWidth { get; init; } = 2.8f;

    /// <summary>
    /// Width, then height, in metres, to fit within BayWidth and StoreyHeight: Warehouse puts 3 m
    /// of window in each 4.5 m bay. Garages and Barn are Windowless and leave the default.
    /// </summary>
    public Vector2 Window { get; init; } = new(1.15f, 1.65f);

    /// <summary>A roof's rise for each metre of its span.</summary>
    public float Pitch { get; init; } = 0.34f;

    /// <summary>
    /// Builds a new style on every call. Two results for one kind are not equal, although the type
    /// is a record, because arrays compare by reference and RoofShapes is new each time. The
    /// numbers of HouseSizes go by position: Terrace is 9 to 16 m wide, 10 to 13 m deep and 2 to 4
    /// floors high. A shape listed twice counts twice in an even pick, so Gable is half of
    /// Terrace's list. A new kind without an arm still compiles, but throws here and so in both
    /// methods of Houses.
    /// </summary>
    public static HouseStyle Of(HouseKind kind) =>
        kind switch
        {
            HouseKind.Terrace => new(
                new(9, 16, 10, 13, 2, 4),
                Stucco,
                [.. Tiles, Palette.Slate],
                [Gable, Gable, FrontGable, Mansard],
                Shops | Balconies | Chimneys | Mouldings
            ),
            HouseKind.Tenement => new(
                new(16, 26, 11, 14, 3, 5),
                Bricks,
                Metal,
                [Gable, Hip, Mansard],
                Shops | Balconies | Chimneys | Mouldings
            )
            {
                BayWidth = 3.2f,
                Pitch = 0.26f,
            },
            HouseKind.PanelBlock => new(new(24, 42, 12, 14, 5, 9), Panels, Metal, [Flat], Loggias | Courses)
            {
                StoreyHeight = 2.9f,
                BayWidth = 3.5f,
                Window = new(1.8f, 1.4f),
            },
            HouseKind.Civic => new(new(22, 34, 15, 19, 2, 3), Stucco, Metal, [Hip], Portico | Mouldings | Chimneys)
            {
                StoreyHeight = 4.2f,
                BayWidth = 3.4f,
                Window = new(1.4f, 2.4f),
                Pitch = 0.22f,
            },
            HouseKind.Cottage => new(
                new(14, 19, 15, 20, 1, 2),
                Boards,
                [.. Tiles, .. Metal],
                [FrontGable, Gable, Hip],
                Garden | Shutters | Chimneys
            )
            {
                Window = new(1.05f, 1.35f),
                StoreyHeight = 2.9f,
                Pitch = 0.42f,
            },
            HouseKind.Warehouse => new(new(20, 36, 14, 24, 2, 2), Sheeting, Metal, [Gable, FrontGable], Gates | Courses)
            {
                StoreyHeight = 4,
                BayWidth = 4.5f,
                Window = new(3, 1.1f),
                Pitch = 0.14f,
            },
            HouseKind.Factory => new(new(24, 40, 16, 24, 2, 3), Bricks, Metal, [Sawtooth], Gates | Mouldings)
            {
                StoreyHeight = 4.4f,
                BayWidth = 4.2f,
                Window = new(2.5f, 2.6f),
            },
            HouseKind.Garages => new(new(12, 28, 6, 7, 1, 1), [.. Bricks, .. Panels], Metal, [Flat], Gates | Windowless)
            {
                StoreyHeight = 2.6f,
                BayWidth = 3.4f,
            },
            HouseKind.HalfTimbered => new(
                new(8, 12, 10, 13, 2, 4),
                [.. Whitewash, Stucco[0], Stucco[3]],
                Tiles,
                [FrontGable, FrontGable, Gable],
                Timbers | Shops | Chimneys
            )
            {
                StoreyHeight = 3,
                Window = new(1.05f, 1.3f),
                Pitch = 0.58f,
            },
            HouseKind.Villa => new(
                new(16, 22, 16, 21, 2, 3),
                Whitewash,
                Tiles,
                [Hip, Hip, Flat],
                Garden | Shutters | Balconies
            )
            {
                Pitch = 0.2f,
            },
            HouseKind.Hotel => new(new(22, 36, 13, 16, 4, 7), Whitewash, Tiles, [Flat, Hip], Loggias | Shops)
            {
                BayWidth = 3.6f,
                Window = new(1.9f, 1.8f),
                Pitch = 0.16f,
            },
            HouseKind.StoneHouse => new(
                new(9, 15, 9, 12, 2, 3),
                Rubble,
                [Palette.Slate, .. Tiles],
                [Gable, FrontGable],
                Shutters | Chimneys | Courses
            )
            {
                Window = new(0.95f, 1.35f),
                StoreyHeight = 3,
            },
            HouseKind.Barn => new(
                new(10, 15, 14, 22, 1, 1),
                BarnPaint,
                Metal,
                [FrontGable],
                Gates | Courses | Windowless
            )
            {
                StoreyHeight = 4.6f,
                BayWidth = 9,
                Pitch = 0.45f,
            },
            HouseKind.LogHouse => new(
                new(14, 18, 15, 19, 1, 2),
                Logs,
                Metal,
                [FrontGable],
                Garden | Shutters | Chimneys | Courses
            )
            {
                Window = new(1, 1.25f),
                StoreyHeight = 2.8f,
                Pitch = 0.48f,
            },
            HouseKind.TimberHouse => new(
                new(10, 14, 10, 13, 1, 2),
                DarkLogs,
                Shingles,
                [FrontGable, FrontGable, Gable],
                Shutters | Chimneys | Courses
            )
            {
                Window = new(0.95f, 1.2f),
                StoreyHeight = 2.8f,
                Pitch = 0.9f,
            },
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
}
