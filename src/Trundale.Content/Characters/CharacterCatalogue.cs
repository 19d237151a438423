/*
 * Holds the fixed table of looks from which the character templates are made, built once when the
 * class is initialised. A palette of named colours comes first and the entries draw on it, so one
 * colour can serve several people. CharacterTemplates takes its count from the table and turns an
 * entry into two meshes, an animator and the figure's rules; the older taxi passengers read the
 * same entries. Position also reaches behaviour: it picks the idle habit and, for young and adult
 * looks, the pace, so an adult walks at 1.45 m/s from index 0 but 1.25 m/s from index 1.
 */
namespace Trundale.Content.Characters;

/// <summary>
/// The town's people. A look's place in this list is its character index: pools hand characters out by it and seats
/// are filled by it, so a new look goes at the end and none is ever moved.
/// </summary>
public static class CharacterCatalogue
{
    /// <summary>
    /// Skin tones, the sixth argument of an entry. Static initialisers run from top to bottom, so
    /// the whole palette has to stand above All: a colour declared below the table would still hold
    /// its default value while the entries are made, and the compiler would not object.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xf1c9a5);
    private static readonly Color Rosy = Color.Hex(0xe8b48f);
    /// <summary>
    /// A skin tone, easily mistaken for Olivine, which is a cloth colour; both are plain Color
    /// values, so either compiles in the other's place.
    /// </summary>
    private static readonly Color Olive = Color.Hex(0xc99a6e);
    private static readonly Color Tan = Color.Hex(0xb07f55);
    private static readonly Color Brown = Color.Hex(0x8a5a3b);
    private static readonly Color Deep = Color.Hex(0x5e3b27);

    /// <summary>
    /// Hair colours, the eighth argument. The constructor requires one whatever the hair style, so
    /// the two bald looks pass one as well: Grey for the Pensioner and Black for the Accountant.
    /// </summary>
    private static readonly Color Black = Color.Hex(0x2b2420);
    private static readonly Color DarkBrown = Color.Hex(0x4a3020);
    private static readonly Color Chestnut = Color.Hex(0x7a4526);
    private static readonly Color Auburn = Color.Hex(0x9c4a2a);
    private static readonly Color Blond = Color.Hex(0xd9b36a);
    private static readonly Color Grey = Color.Hex(0xb8b3ab);
    private static readonly Color White = Color.Hex(0xe6e2da);

    /// <summary>
    /// Cloth colours, shared freely between tops, bottoms, hats and bags. Changing one recolours
    /// every look that names it: Teal is at once the Student's T-shirt, the Schoolboy's cap, the
    /// Schoolgirl's backpack and the Musician's jacket.
    /// </summary>
    private static readonly Color Mustard = Color.Hex(0xd19a2c);
    private static readonly Color Rust = Color.Hex(0xb0502c);
    private static readonly Color Olivine = Color.Hex(0x6f7a3a);
    private static readonly Color Teal = Color.Hex(0x2e6f6c);
    private static readonly Color Burgundy = Color.Hex(0x7a2c35);
    private static readonly Color Camel = Color.Hex(0xb98a58);
    private static readonly Color Navy = Color.Hex(0x2c3a58);
    private static readonly Color Cream = Color.Hex(0xeadfc8);
    private static readonly Color Charcoal = Color.Hex(0x3c3c40);
    private static readonly Color Denim = Color.Hex(0x4a6488);
    private static readonly Color Forest = Color.Hex(0x3c5a3a);
    private static readonly Color Plum = Color.Hex(0x5e3a5a);
    private static readonly Color Coral = Color.Hex(0xd8705a);
    /// <summary>
    /// The Nurse's dress is entered as a top and a skirt with a colour each, so Sky is passed
    /// twice; changing just one of the two arguments would leave them unmatched. The Baker's dress
    /// does the same with Rust.
    /// </summary>
    private static readonly Color Sky = Color.Hex(0x7fa6c4);
    private static readonly Color Khaki = Color.Hex(0x8f8660);
    private static readonly Color Brick = Color.Hex(0x9a4a32);
    /// <summary>
    /// Colours shoes and also the shoulder bags of the Clerk and the Accountant, so a change here
    /// reaches both.
    /// </summary>
    private static readonly Color Leather = Color.Hex(0x5a3a24);
    /// <summary>
    /// Passed as ShoeColor, the last argument, so it colours the shoe as that parameter does, in
    /// the same place as Leather and Trainer.
    /// </summary>
    private static readonly Color Sole = Color.Hex(0x2a2624);
    private static readonly Color Trainer = Color.Hex(0xe8e4dc);

    /// <summary>
    /// Arguments go by position. Five are colours, in the order skin, hair, top, bottom, shoes, and
    /// height stands before girth, so the compiler cannot catch a swapped pair. Height and girth
    /// also shape the physical body: the Builder, 1.85 m with girth 1.3, weighs 72 × 1.3 × 1.85 /
    /// 1.75, about 99 kg, while his capsule's radius counts girth only up to 1.2, giving 0.24 × 1.2
    /// = 0.288 m. The name becomes part of the resource path, as in "Characters/00 Clerk", so
    /// renaming a look changes the path it is loaded by.
    /// </summary>
    public static IReadOnlyList<CharacterLook> All { get; } =
    [
        new(
            "Clerk",
            false,
            LifeStage.Adult,
            1.8f,
            1,
            Fair,
            HairStyle.Short,
            Chestnut,
            TopKind.Jacket,
            Navy,
            BottomKind.Trousers,
            Charcoal,
            Sole
        )
        {
            // Settings in braces are optional. A look that leaves Bag out gets None, the enum's
            // zero value, and Glasses and Beard fall back to false. Bag and BagColor are set
            // independently, so a new bag needs its colour beside it, as each entry with a bag has
            // here; hats pair with HatColor in the same way.
            Bag = Carried.ShoulderBag,
            BagColor = Leather,
        },
        new(
            "Teacher",
            true,
            LifeStage.Adult,
            1.68f,
            0.95f,
            Rosy,
            HairStyle.Bob,
            Auburn,
            TopKind.Sweater,
            Mustard,
            BottomKind.Skirt,
            Charcoal,
            Leather
        )
        {
            Glasses = true,
        },
        new(
            "Pensioner",
            false,
            LifeStage.Old,
            1.72f,
            1.05f,
            Fair,
            HairStyle.Bald,
            Grey,
            TopKind.Coat,
            Camel,
            BottomKind.Trousers,
            Khaki,
            Leather
        )
        {
            Hat = Headwear.FlatCap,
            HatColor = Charcoal,
            Glasses = true,
        },
        new(
            "Grandmother",
            true,
            LifeStage.Old,
            1.58f,
            1.15f,
            Rosy,
            HairStyle.Bun,
            White,
            TopKind.Coat,
            Plum,
            BottomKind.Skirt,
            Charcoal,
            Sole
        )
        {
            Hat = Headwear.Headscarf,
            HatColor = Rust,
            Bag = Carried.Handbag,
            BagColor = Burgundy,
        },
        new(
            "Student",
            false,
            LifeStage.Young,
            1.82f,
            0.88f,
            Olive,
            HairStyle.Curly,
            Black,
            TopKind.TShirt,
            Teal,
            BottomKind.Trousers,
            Denim,
            Trainer
        )
        {
            Bag = Carried.Backpack,
            BagColor = Rust,
        },
        new(
            "Florist",
            true,
            LifeStage.Young,
            1.65f,
            0.9f,
            Tan,
            HairStyle.Ponytail,
            DarkBrown,
            TopKind.TShirt,
            Coral,
            BottomKind.Trousers,
            Olivine,
            Trainer
        ),
        new(
            "Builder",
            false,
            LifeStage.Adult,
            1.85f,
            1.3f,
            Rosy,
            HairStyle.Short,
            Blond,
            TopKind.Sweater,
            Rust,
            BottomKind.Trousers,
            Khaki,
            Leather
        )
        {
            Hat = Headwear.Beanie,
            HatColor = Mustard,
            Beard = true,
        },
        new(
            "Nurse",
            true,
            LifeStage.Adult,
            1.7f,
            1,
            Brown,
            HairStyle.Bun,
            Black,
            TopKind.Dress,
            Sky,
            BottomKind.Skirt,
            Sky,
            Trainer
        )
        {
            Bag = Carried.ShoulderBag,
            BagColor = Navy,
        },
        new(
            "Schoolboy",
            false,
            LifeStage.Child,
            1.42f,
            0.9f,
            Fair,
            HairStyle.Short,
            Blond,
            TopKind.Jacket,
            Brick,
            BottomKind.Shorts,
            Navy,
            Trainer
        )
        {
            Hat = Headwear.Cap,
            HatColor = Teal,
            Bag = Carried.Backpack,
            BagColor = Mustard,
        },
        new(
            "Shopkeeper",
            false,
            LifeStage.Adult,
            1.74f,
            1.25f,
            Tan,
            HairStyle.Short,
            DarkBrown,
            TopKind.Sweater,
            Forest,
            BottomKind.Trousers,
            Camel,
            Leather
        )
        {
            Beard = true,
        },
        new(
            "Librarian",
            true,
            LifeStage.Old,
            1.64f,
            0.95f,
            Fair,
            HairStyle.Bob,
            Grey,
            TopKind.Sweater,
            Burgundy,
            BottomKind.Skirt,
            Camel,
            Leather
        )
        {
            Glasses = true,
            Bag = Carried.Handbag,
            BagColor = Camel,
        },
        new(
            "Courier",
            false,
            LifeStage.Young,
            1.77f,
            1,
            Deep,
            HairStyle.Short,
            Black,
            TopKind.Jacket,
            Mustard,
            BottomKind.Trousers,
            Charcoal,
            Trainer
        )
        {
            Hat = Headwear.Cap,
            HatColor = Navy,
            Bag = Carried.Backpack,
            BagColor = Charcoal,
        },
        new(
            "Artist",
            true,
            LifeStage.Young,
            1.72f,
            0.88f,
            Fair,
            HairStyle.Long,
            Auburn,
            TopKind.Coat,
            Olivine,
            BottomKind.Trousers,
            Charcoal,
            Leather
        )
        {
            Hat = Headwear.Beanie,
            HatColor = Burgundy,
        },
        new(
            "Accountant",
            false,
            LifeStage.Adult,
            1.76f,
            1.1f,
            Brown,
            HairStyle.Bald,
            Black,
            TopKind.Coat,
            Charcoal,
            BottomKind.Trousers,
            Navy,
            Sole
        )
        {
            Glasses = true,
            Bag = Carried.ShoulderBag,
            BagColor = Leather,
        },
        new(
            "Baker",
            true,
            LifeStage.Adult,
            1.62f,
            1.25f,
            Olive,
            HairStyle.Curly,
            DarkBrown,
            TopKind.Dress,
            Rust,
            BottomKind.Skirt,
            Rust,
            Sole
        )
        {
            Bag = Carried.Handbag,
            BagColor = Olivine,
        },
        new(
            "Angler",
            false,
            LifeStage.Old,
            1.78f,
            0.95f,
            Tan,
            HairStyle.Short,
            White,
            TopKind.Jacket,
            Olivine,
            BottomKind.Trousers,
            Khaki,
            Leather
        )
        {
            Hat = Headwear.Cap,
            HatColor = Khaki,
            Beard = true,
        },
        new(
            "Schoolgirl",
            true,
            LifeStage.Child,
            1.38f,
            0.85f,
            Brown,
            HairStyle.Ponytail,
            Black,
            TopKind.Sweater,
            Coral,
            BottomKind.Skirt,
            Navy,
            Trainer
        )
        {
            Bag = Carried.Backpack,
            BagColor = Teal,
        },
        new(
            "Cyclist",
            false,
            LifeStage.Young,
            1.79f,
            0.9f,
            Rosy,
            HairStyle.Long,
            Blond,
            TopKind.TShirt,
            Mustard,
            BottomKind.Shorts,
            Forest,
            Trainer
        ),
        new(
            "Musician",
            true,
            LifeStage.Adult,
            1.75f,
            1,
            Deep,
            HairStyle.Curly,
            Black,
            TopKind.Jacket,
            Teal,
            BottomKind.Trousers,
            Cream,
            Leather
        )
        {
            Bag = Carried.ShoulderBag,
            BagColor = Mustard,
        },
        new(
            "Caretaker",
            false,
            LifeStage.Adult,
            1.7f,
            1.15f,
            Olive,
            HairStyle.Short,
            Grey,
            TopKind.Sweater,
            Navy,
            BottomKind.Trousers,
            Olivine,
            Sole
        )
        {
            Hat = Headwear.Beanie,
            HatColor = Rust,
        },
    ];
}
