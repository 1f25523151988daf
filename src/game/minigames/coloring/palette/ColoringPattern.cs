namespace Zarelle.Game;

/// <summary>A pattern button that stands in the scene. Unlike a swatch, it leaves the colour and the frames as they are.</summary>
public sealed class ColoringPattern : Component
{
    const int MarkedAtFirst = 7;

    public Button btn = null!;
    public Material drawMaterial = null!;
    public int index;

    protected override void OnFirstEnabled()
    {
        var book = ColoringController.instance;
        btn.Clicked.AddListener(() =>
        {
            book.SetDrawingParameters(drawMaterial);
            book.MoveMarkTo(Object);
        });
        if (index == MarkedAtFirst) book.MoveMarkTo(Object);
    }
}
