/*
 * Each step, Step reads the state in Pointer, sends wheel, press and drag calls to handlers, and
 * then lets Fingers raise its events. Begin chooses the receivers when a press starts: one set for
 * the drag, one for the UI and one for the world. Continue sends to those same sets until the
 * release, when they are let go. The dragging flag is shared, because a drag takes the press away
 * from every other object.
 */
namespace Zarelle.Platform;

/// <summary>Turns the pointer's state into calls on the handlers in the UI and in the world.</summary>
static class PointerDispatch
{
    // Generous, because a small child's tap wanders.
    const float DragDistance = 20;

    static readonly Press UiPress = new(), WorldPress = new();
    static readonly Receivers<IDragHandler> Drag = new();
    static readonly Receivers<IWheelHandler> Wheel = new();
    static bool dragging;

    public static void Step()
    {
        if (Pointer.Wheel != default)
        {
            Wheel.Take(UiHits.Top(Pointer.Position));
            Wheel.Send(static (handler, _) => handler.OnWheel(Pointer.Wheel));
            Wheel.LetGo();
        }
        if (Pointer.WentDown) Begin(PointerTargets.At(Pointer.Position));
        else if (Pointer.IsDown || Pointer.WentUp) Continue();
        Fingers.Step();
    }

    static void Begin(PointerTargets under)
    {
        // A press outside the field being edited sends it Enter before any handler hears of the
        // press. Comparing with true also covers a press on no UI at all, where the left side is
        // null.
        if (Keyboard.Focus is Component field && under.Ui?.IsWithin(field.Object) != true)
            Log.Guard(Keyboard.Focus, static focus => focus.OnKey(Key.Enter));
        dragging = false;
        // The world object and its parents have first claim on the drag; the UI gets it only if
        // none of them wants it.
        Drag.Take(PointerTargets.Nearest<IDragHandler>(under.World) ?? under.Ui);
        Drag.Send(static (handler, pointer) => handler.OnGrab(pointer));

        // A collider in a canvas may lead up to the same handler as the UI around it.
        var same = PointerTargets.Nearest<IPointerHandler>(under.World) == PointerTargets.Nearest<IPointerHandler>(under.Ui);
        UiPress.Begin(under.Ui);
        // Two nulls also count as the same, which loses nothing, since the world then has no
        // handler to press.
        WorldPress.Begin(same ? null : under.World);
    }

    static void Continue()
    {
        // Measured from the place pressed: 12 across and 16 up is exactly 20 and starts a drag.
        // OnDrag then follows in the same step.
        if (!dragging && Drag.Target != null && Vector2.Distance(Pointer.Position, Pointer.PressPosition) >= DragDistance)
        {
            dragging = true;
            Drag.Send(static (handler, pointer) => handler.OnBeginDrag(pointer));
        }
        if (dragging) Drag.Send(static (handler, pointer) => handler.OnDrag(pointer));
        if (UiPress.IsHeld || WorldPress.IsHeld)
        {
            var under = PointerTargets.At(Pointer.Position);
            UiPress.Continue(under.Ui);
            WorldPress.Continue(under.World);
        }
        if (dragging && Pointer.WentUp) Drag.Send(static (handler, pointer) => handler.OnEndDrag(pointer), evenIfDisabled: true);
        if (Pointer.WentUp) Drag.LetGo();
    }

    sealed class Press
    {
        readonly Receivers<IPointerHandler> receivers = new();
        bool inside;

        public bool IsHeld => receivers.Target != null;

        public void Begin(SceneObject? hit)
        {
            inside = true;
            receivers.Take(hit);
            receivers.Send(static (handler, pointer) => handler.OnPointerDown(pointer));
        }

        public void Continue(SceneObject? hit)
        {
            if (receivers.Target is not { } target) return;
            // Once another object has the drag, the press no longer counts as over this one, so a
            // button in a scrolling list gets an exit and no click.
            var over = hit is not null && hit.IsWithin(target) && (!dragging || Drag.Target == target);
            if (Pointer.WentUp)
            {
                receivers.Send(static (handler, pointer) => handler.OnPointerUp(pointer), evenIfDisabled: true);
                if (over) receivers.Send(static (handler, pointer) => handler.OnPointerClick(pointer));
                // Makes the test below send OnPointerExit for a lift on the object. If the press
                // had already slid off, inside is false and no second exit follows.
                over = false;
            }
            else receivers.Send(static (handler, pointer) => handler.OnPointerHeld(pointer));

            if (over != inside)
            {
                inside = over;
                if (over) receivers.Send(static (handler, pointer) => handler.OnPointerReturn(pointer));
                else receivers.Send(static (handler, pointer) => handler.OnPointerExit(pointer), evenIfDisabled: true);
            }
            if (Pointer.WentUp) receivers.LetGo();
        }
    }

    sealed class Receivers<T> where T : class
    {
        readonly List<Component> handlers = [];

        public SceneObject? Target { get; private set; }

        public void Take(SceneObject? hit)
        {
            handlers.Clear();
            Target = PointerTargets.Nearest<T>(hit);
            for (var i = 0; i < Target?.Components.Count; i++)
                if (PointerTargets.Handles<T>(Target.Components[i])) handlers.Add(Target.Components[i]);
        }

        /// <summary>Held past the press, they would keep a scene that has been left, and all that it points at.</summary>
        public void LetGo()
        {
            handlers.Clear();
            Target = null;
        }

        public void Send(Action<T, PointerEvent> call, bool evenIfDisabled = false)
        {
            // Whether a handler runs is asked anew before its call, since an earlier one may have
            // disabled or destroyed it.
            foreach (var handler in handlers)
                if (evenIfDisabled ? !handler.IsDestroyed : handler.IsRunning)
                    Log.Guard((call, handler), static sent => sent.call((T)(object)sent.handler, PointerEvent.Now));
        }
    }
}
