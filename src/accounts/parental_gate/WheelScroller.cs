/*
 * Keeps a wheel's position as a fractional cell index. A drag sets it directly, while a flick, a
 * mouse wheel or ScrollTo sets up a glide that OnStep carries out. Every step OnStep passes the
 * position to its listeners, and JumpTo ends each finished glide on a whole cell and reports the
 * selection.
 */
namespace Zarelle.Accounts;

/// <summary>Turns upright drags into a position among cells, with inertia and springy ends. It rests only on a whole cell.</summary>
public sealed class WheelScroller : UiComponent, IDragHandler, IWheelHandler
{
    /// <summary>A flick carries on for as far as it would go in this many seconds.</summary>
    const float Coast = 0.3f;

    /// <summary>
    /// The limit, in cells, of how far a drag can show beyond either end.
    /// </summary>
    const float Overreach = 0.8f;

    public float cellHeight = 100;
    public int cellCount;
    public readonly EventList<float> onUpdatePosition = new();
    public readonly EventList<int> onItemSelected = new();

    (float From, int To, float Seconds, float Elapsed)? glide;
    /// <summary>
    /// pulledTo follows the pointer without limits, so a drag back from beyond an end retraces the
    /// same path; notches keeps the unused fraction of a wheel turn.
    /// </summary>
    float pulledTo, notches;
    bool isDragging;

    public float Position { get; private set; }

    /// <summary>Cells a second, and exactly 0 at rest.</summary>
    public float Velocity { get; private set; }

    public int ClosestIndex => Nearest(Position);

    public void JumpTo(int index)
    {
        (glide, Velocity, Position) = (null, 0, Nearest(index));
        onItemSelected.Invoke(ClosestIndex);
    }

    public void ScrollTo(int index, float seconds) => glide = (Position, Nearest(index), seconds, 0);

    public void OnBeginDrag(PointerEvent pointer) => (isDragging, glide, Velocity, pulledTo) = (true, null, 0, Position);

    public void OnDrag(PointerEvent pointer)
    {
        var cells = pointer.Delta.Y / cellHeight;
        pulledTo += cells;
        // Moves three tenths of the way to the latest speed, so one uneven step does not decide
        // the flick.
        Velocity = Maths.Lerp(Velocity, cells / Time.UnscaledDelta, 0.3f);
        // Beyond an end the pull counts for less and less. With 99 as the last cell, a pull to 101
        // gives 99 + 0.8 * tanh(1), about 99.61.
        var within = Maths.Clamp(pulledTo, 0, cellCount - 1);
        Position = within + Overreach * MathF.Tanh((pulledTo - within) / 2);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        isDragging = false;
        // From position 50 at 10 cells a second, the target is 53, reached in 0.2 + 3 * 0.06 =
        // 0.38 seconds.
        var target = Nearest(Position + Velocity * Coast);
        ScrollTo(target, Maths.Clamp(0.2f + MathF.Abs(target - Position) * 0.06f, 0.25f, 0.9f));
    }

    public void OnWheel(Vector2 turned)
    {
        notches += turned.Y;
        var whole = (int)notches;
        notches -= whole;
        // Counts from the goal of a running glide, so that quick turns add up. Whole notches
        // turned during a drag are dropped.
        if (whole != 0 && !isDragging) ScrollTo((glide?.To ?? ClosestIndex) - whole, 0.2f);
    }

    protected override void OnStep()
    {
        if (glide is var (from, to, seconds, elapsed))
        {
            elapsed += Time.UnscaledDelta;
            // The small tolerance avoids one more, barely visible step. JumpTo then sets Velocity
            // to exactly 0, which ScrollView requires before it takes another arrow step.
            if (elapsed < seconds - 1e-4f)
            {
                var next = Maths.Lerp(from, to, Ease.Out.At(elapsed / seconds));
                (Velocity, Position, glide) = ((next - Position) / Time.UnscaledDelta, next, (from, to, seconds, elapsed));
            }
            else JumpTo(to);
        }
        // Sent at rest too, since this is what makes the cells refresh their texts and selection
        // colour.
        onUpdatePosition.Invoke(Position);
    }

    /// <summary>
    /// With no cells the answer is 0. Halves round to the even index: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    int Nearest(float position) => Math.Clamp((int)MathF.Round(position), 0, Math.Max(cellCount - 1, 0));
}
