using static Zarelle.Content.Clay;

namespace Zarelle.Content;

/// <summary>What she does when a food is finished.</summary>
sealed record Taste(AnimationTrigger Reaction, SFXTitle Sound, Template? Effect = null);

/// <summary>One food: where it is kept, what it costs, how it looks as it is eaten, and what she thinks of it.</summary>
/// <param name="Skin">The colour of its crumbs and stains.</param>
/// <param name="Flesh">The colour inside.</param>
sealed record Food(FoodItems Item, FeedingItemCategory Category, LockType Band, Colour Skin, Colour Flesh, Taste Taste)
{
    public const float Middle = 0.42f;

    const int Triangles = 1700;

    public FoodItemType Kind { get; private init; }

    /// <summary>Degrees about z that bring the end that she starts on to the top.</summary>
    public float HeldTurn { get; private init; }

    /// <summary>How it looks before each mouthful.</summary>
    public Mesh[] Stages { get; private init; } = [];

    public Food Eaten(Piece[] pieces, float heldTurn = 0, FoodItemType kind = FoodItemType.Food) => this with
    {
        Kind = kind,
        HeldTurn = heldTurn,
        Stages = [Sculpt(pieces), Bitten(pieces, Bite(0.25f, 0.4f, heldTurn)),
            Bitten(pieces, Join(Bite(0.25f, 0.4f, heldTurn), Bite(0.06f, -0.2f, heldTurn)))],
    };

    public Food Sipped(Func<float, Piece[]> filledTo) =>
        this with { Kind = FoodItemType.Drink, Stages = [Sculpt(filledTo(1)), Sculpt(filledTo(0.66f)), Sculpt(filledTo(0.28f))] };

    static Mesh Sculpt(params Piece[] pieces) => new Sculpture(Triangles, pieces) { Shade = 0.6f }.ToMesh();

    /// <summary>All that lies above a row of tooth marks. The cut slopes to the camera, to show the inside.</summary>
    static Shape Bite(float height, float slant, float heldTurn) => Where(p =>
    {
        const float Tooth = 0.2f;
        var above = p.Y - height - slant * p.X - 0.3f * p.Z;
        return 0.85f * MathF.Min(-above, new Vector2(Maths.Repeat(p.X, Tooth) - Tooth / 2, above).Length() - Tooth * 0.6f);
    }).Turn(0, 0, -heldTurn).Move(0, Middle, 0);

    Mesh Bitten(Piece[] pieces, Shape bite) =>
        Sculpt([.. pieces.Select(piece => (piece with { Shape = piece.Shape.Carve(bite, 0.012f) })
            .Patch(Where(p => bite.Distance(p) - 0.008f), Flesh))]);
}
