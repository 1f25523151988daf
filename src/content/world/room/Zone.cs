using SkiaSharp;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

[Flags]
enum Ends { None = 0, Left = 1, Right = 2 }

/// <summary>
/// One stretch of the room, with its own wall and floor. Its x is 0 at its middle. Both are painted in units: on the wall y is minus the
/// height, on the floor it is minus z.
/// </summary>
sealed class Zone
{
    public const float WallHeight = 11;
    const float FrontZ = -5.5f, Depth = Spots.WallZ - FrontZ, WallDetail = 96, FloorDetail = 80;

    // Beyond its painting each surface repeats its last row, so that no camera finds an edge.
    const float Spare = 2;

    readonly string name;
    readonly float centreX;
    readonly Mesh wallCard, floorCard;
    readonly Mesh[] furniture;
    readonly Material wallPaint, floorPaint;

    /// <param name="pillars">The ends whose pillar this zone stands, rather than its neighbour. The pillar goes with the group at that
    /// end, the first at the left and the last at the right, and so costs no draw of its own.</param>
    /// <param name="furniture">All that never moves, a call for each group. A group is left undrawn when the camera sees none of its
    /// bounds, so keep what stands at the zone's ends apart from the rest, where a neighbour's camera can see only its edge.</param>
    /// <param name="pieces">What is placed separately but stays put, for its shadow.</param>
    public Zone(string name, float centreX, float width, Action<SKCanvas> wall, Action<SKCanvas> floor, Ends pillars, Solid[] furniture,
        params Solid[] pieces)
    {
        (this.name, this.centreX) = (name, centreX);
        var (left, right) = (Fittings.Pillar.At(-width / 2, 0, Spots.WallZ), Fittings.Pillar.At(width / 2, 0, Spots.WallZ));
        Solid[] groups = [.. furniture];
        if ((pillars & Ends.Left) != 0) groups[0] += left;
        if ((pillars & Ends.Right) != 0) groups[^1] += right;
        this.furniture = [.. groups.Select(group => group.Mesh)];

        // Each wall takes the shadows of both its pillars, whichever zone stands them.
        Mesh casters = Group([.. furniture, .. pieces, left, right]);
        wallCard = Card(width, WallHeight * Spare).Showing(0, 1 - Spare, 1, Spare).At(0, WallHeight * Spare / 2, Spots.WallZ);
        floorCard = Ground(width, Depth * Spare).Showing(0, 0, 1, Spare).At(0, 0, Spots.WallZ - Depth * Spare / 2);
        wallPaint = Surface(width, WallHeight, WallDetail, top: -WallHeight, canvas =>
        {
            wall(canvas);
            CastShadows.OnWall(canvas, casters);
            if (Window is not null) canvas.SeaView(Window);
        });
        floorPaint = Surface(width, Depth, FloorDetail, top: -Spots.WallZ, canvas =>
        {
            floor(canvas);
            canvas.Fill(Figure.Rect(-width / 2, -Spots.WallZ, width, 3),
                Brush.Down(-Spots.WallZ, -1, Shadow.WithAlpha(0.24f), Shadow.WithAlpha(0.07f), Shadow.WithAlpha(0)));
            CastShadows.OnGround(canvas, casters);
        });
    }

    /// <summary>The glass of its window, if it has one. No shadow falls on the view.</summary>
    public Figure? Window { get; init; }

    public SceneObject AddTo(SceneObject room)
    {
        var zone = room.Child(name, new(centreX, 0, 0));
        foreach (var group in furniture) zone.Child("Furniture").Model(group);
        zone.Child("Wall").Model(wallCard, wallPaint);
        zone.Child("Floor").Model(floorCard, floorPaint);
        return zone;
    }

    static Material Surface(float width, float height, float detail, float top, Action<SKCanvas> paint) =>
        Models.Painted(new Texture((int)(width * detail), (int)(height * detail), canvas =>
        {
            canvas.Scale(detail);
            canvas.Translate(width / 2, -top);
            paint(canvas);
        }));
}
