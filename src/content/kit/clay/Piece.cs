namespace Zarelle.Content;

/// <summary>Finds a point's place in a texture.</summary>
public delegate Vector2 UvMap(Vector3 point);

/// <summary>A coloured shape. Each piece of a sculpture is meshed apart, so that colours meet in a clean line.</summary>
public sealed record Piece(Shape Shape, Func<Vector3, Colour> Colour)
{
    /// <summary>The size of the finest detail that is kept. By default it suits the size of the shape.</summary>
    public float? Cell { get; init; }

    /// <summary>Above 1, the piece gets more than its share of the triangles.</summary>
    public float Importance { get; init; } = 1;

    /// <summary>These two override the sculpture's own.</summary>
    public UvMap? Uv { get; init; }

    public Skinning? Skinning { get; init; }

    /// <summary>Turns each normal, to light a surface more kindly than its shape would.</summary>
    public Func<Vector3, Vector3>? Relight { get; init; }

    /// <summary>Regions along whose borders triangles are split, for a texture map that folds there.</summary>
    public Shape[] Seams { get; init; } = [];

    /// <summary>Where it shows only the corner of its texture: behind, for a picture that is held in front.</summary>
    public Shape? Unmapped { get; init; }

    internal (Shape Region, Colour Colour)[] Patches { get; private init; } = [];

    /// <summary>Colours whatever lies in a region, with a crisp edge: stripes, spots, icing.</summary>
    public Piece Patch(Shape region, Colour colour) => this with { Patches = [.. Patches, (region, colour)] };

    public Piece Fine(float cell) => this with { Cell = cell };
}

public static class UvMaps
{
    /// <summary>A picture of that size held in front of the model, as seen from -z. It shows through to the back.</summary>
    public static UvMap Front(Vector2 centre, Vector2 size) => p => new(0.5f + (p.X - centre.X) / size.X, 0.5f - (p.Y - centre.Y) / size.Y);

    /// <summary>A tile wrapped round the y axis, mirrored left and right so that it has no seam.</summary>
    public static UvMap Around(float tilesEachSide, float tileHeight) =>
        p => new(MathF.Atan2(MathF.Abs(p.X), -p.Z) / MathF.PI * tilesEachSide, -p.Y / tileHeight);
}
