namespace Zarelle.Game;

/// <summary>Makes a rectangle as high as its active parts or, keeping its shape, as wide as two others.</summary>
public sealed class ContainerResize : Component
{
    public UiRect rTransform = null!, aspectTarget = null!, aspectTarget2 = null!;
    public UiRect[] rtList = [];
    public bool aspectRatio;
    public float padding, aspectPadding;

    /// <summary>The least and the most that it may be scaled by.</summary>
    public Vector2 aspectLimit;

    float aspect, startSize;

    protected override void OnFirstEnabled()
    {
        if (aspectRatio) (aspect, startSize) = (rTransform.Height / rTransform.Width, rTransform.Width);
    }

    protected override void OnStep()
    {
        if (aspectRatio)
        {
            var factor = Maths.Clamp((aspectTarget2.Width + aspectTarget.Width - aspectPadding) / startSize, aspectLimit.X, aspectLimit.Y);
            rTransform.Size = new Vector2(1, aspect) * startSize * factor;
            return;
        }
        var height = padding;
        foreach (var part in rtList)
            if (part.Object.Active) height += part.Height;
        rTransform.Height = height;
    }
}
