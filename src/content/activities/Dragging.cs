namespace Zarelle.Content;

/// <summary>How what is picked up from a rail or a shelf tells a pull from a scroll.</summary>
static class Dragging
{
    /// <summary>
    /// Seconds that a press may take to show it is a pull. A small child rests her finger first, then pulls slowly and on a slant, so the
    /// sideways part of her pull needs time to pass the threshold. The list scrolls under a swipe meanwhile, and a swipe along it is still
    /// a scroll.
    /// </summary>
    public const float SmallHandsDecide = 0.6f;
}
