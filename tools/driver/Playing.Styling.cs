namespace Zarelle.Driver;

public sealed partial class Playing
{
    /// <summary>A point of the screen, by units to the right of and above the middle of her head.</summary>
    public Vector2 OnHerHead(float x, float y) =>
        Camera.Main!.WorldToScreen(Find("Zarelle/Head centre").Position + new Vector3(x, y, -0.6f)).XY();

    /// <summary>Takes a face paint's brush and goes over the whole of her face, row by row.</summary>
    public Playing PaintHerFace(string paint)
    {
        Press(paint + "/Tool");
        for (var row = 0; row < 8; row++)
            MoveTo(OnHerHead(-0.9f, 0.3f - row * 0.18f), 0.2f).MoveTo(OnHerHead(0.9f, 0.3f - row * 0.18f), 0.2f);
        return Release();
    }
}
