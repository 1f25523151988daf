namespace Zarelle.Game;

public enum ObjectState { CanInteract, Interacting, MoveToTarget, MoveToOriginalPos, CantInteract, WillInteract, Locked }

/// <summary>
/// Anything the player picks up. A tap sends it to its target, a drag makes it follow the finger, and letting go sends it home.
/// </summary>
public partial class DraggableObjectBase : Component, IPointerHandler, ITriggerListener
{
    public bool returnToOriginalRot = true;

    /// <summary>Progress a second of the moves home and to the target.</summary>
    public float animaitonSpeed = 5;

    public NotificationObject? notificationObject;
    public SceneObject? target;
    public string compareTag = "Player";

    /// <summary>The part that swells under the finger.</summary>
    public SceneObject feedbackObj = null!;

    /// <summary>With no home to go to, the object is destroyed instead.</summary>
    public SceneObject? originalParent;

    public SceneObject itemHolderOnDrag = null!;
    public ObjectState objState;
    public Vector3 inputOffset, originalPos, startMovementPos, originalScale;
    public Quaternion originalRot = Quaternion.Identity;
    public Camera mainCam = null!;
    public float feedbackScaleFactor = 1.1f;

    /// <summary>How far in front of the camera it is carried, and how many pixels above the finger.</summary>
    public float offsetZ = 12, offsetY;

    public float progress, inputTimer, inputTimerLimit = 0.2f, clickThereshold = 30;

    /// <summary>For what sits on a scrolling list: how many degrees off the list's way a pull must leave to be a drag.</summary>
    public float dragAngle = 25;

    /// <summary>The pointer's offset from the press, and the sizes of those offsets summed over the undecided steps.</summary>
    public Vector3 delta, deltaSum;

    public Vector3 lastPos;
    public ClampData clampData = new();
    public EventList onTriggerEnter = [], onTriggerExit = [], onTargetReached = [], onOriginalPosReached = [], onMouseDown = [];
    public CurrencyLockData? lockData;

    Vector3 inputPos;
    bool pressRefused;

    /// <summary>The world takes input and the lock is open.</summary>
    protected virtual bool TakesPress => InputController.worldInteraction && objState != ObjectState.Locked;

    public void InitLockData(CurrencyLockData data)
    {
        lockData = data;
        objState = data.IsLocked ? ObjectState.Locked : ObjectState.CanInteract;
        TryShowNotification();
    }

    public void TryShowNotification()
    {
        if (lockData is not { showNotification: true, IsLocked: false } || notificationObject == null) return;
        notificationObject.ShowByType(NotificationType.NewItem);
    }

    public void SetObjectAsLocked() => objState = ObjectState.Locked;
    public void SetObjectAsUnlocked() => objState = ObjectState.CanInteract;

    public void AllowInteract()
    {
        objState = ObjectState.CanInteract;
        Unswell();
        Enabled = true;
    }

    public void WillNotInteract()
    {
        objState = ObjectState.CantInteract;
        Unswell();
    }

    public virtual void Press()
    {
        pressRefused = true;
        if (!TakesPress) return;
        TryHideNotification();
        onMouseDown.Invoke();
        if (!InputController.TouchExists(out inputPos)) return;
        pressRefused = false;
        inputOffset = mainCam.WorldToScreen(Object.Position) - inputPos;
        (inputTimer, lastPos, delta, deltaSum) = (0, inputPos, default, default);
        objState = ObjectState.WillInteract;
        StartFollowInput();
    }

    public virtual void StartFollowInput() => CharacterLookAtController.instance.StartFollowInput();

    public virtual void CanBeginDrag()
    {
        if (objState == ObjectState.Locked) return;
        UpdateInputValues();
        TryBeginDrag();
    }

    /// <summary>Whether it sits on a list that scrolls under the same finger.</summary>
    protected virtual bool OnScrollingList => false;

    /// <summary>A quick pull sideways or a steady hold is a drag; a slide up or down is the list being scrolled.</summary>
    public virtual void TryBeginDrag() => TryBeginDrag(delta.X, delta.Y, deltaSum.Y);

    /// <summary>The same, with the offset from the press split across and along the way its list scrolls.</summary>
    protected void TryBeginDrag(float across, float along, float slidAlong)
    {
        if (OnScrollingList) TryBeginDragFromList(across, along, slidAlong);
        else if (inputTimer < inputTimerLimit)
        {
            if (MathF.Abs(across) > clickThereshold) BeginDrag();
        }
        else if (slidAlong < clickThereshold) BeginDrag();
        else WillNotInteract();
    }

    /// <summary>
    /// A small hand rests, then pulls slowly and on a slant, and the part of her pull across the list grows too late for a time limit. So
    /// once the finger is a threshold away, the way it went decides; before that only a finger that is held still is a drag.
    /// </summary>
    void TryBeginDragFromList(float across, float along, float slidAlong)
    {
        if (new Vector2(across, along).Length() > clickThereshold)
        {
            if (MathF.Atan2(MathF.Abs(across), MathF.Abs(along)) > dragAngle * MathF.PI / 180) BeginDrag();
            else WillNotInteract();
        }
        else if (inputTimer >= inputTimerLimit && slidAlong < clickThereshold) BeginDrag();
    }

    public virtual void BeginDrag()
    {
        inputTimer = 0;
        Object.SetParent(itemHolderOnDrag);
        objState = ObjectState.Interacting;
        Unswell();
    }

    public virtual void UpdatePos()
    {
        if (InputController.TouchEnd())
        {
            lastPos = inputPos;
            Release();
            return;
        }
        if (!InputController.TouchExists(out inputPos)) return;
        var onScreen = new Vector3(inputPos.X + inputOffset.X, inputPos.Y + inputOffset.Y + offsetY, offsetZ);
        Object.Position = clampData.Apply(mainCam.ScreenToWorld(onScreen));
        ScaleToOriginal();
    }

    public virtual void Release()
    {
        // The end of a press that was refused, say through a popup, must not count as a tap.
        if (pressRefused || objState is ObjectState.MoveToTarget or ObjectState.Locked) return;
        if (objState == ObjectState.CantInteract)
        {
            objState = ObjectState.CanInteract;
            return;
        }
        if (!Enabled) return;
        var isTap = inputTimer < inputTimerLimit && deltaSum.Y < clickThereshold && deltaSum.X < clickThereshold && target != null;
        if (isTap) StartMoveToTargetOnClick();
        else ReturnToOriginalPos();
    }

    public virtual void ContactEnter(Collider other)
    {
        if (other.Tag == compareTag) onTriggerEnter.Invoke();
    }

    public virtual void ContactExit(Collider other)
    {
        if (other.Tag == compareTag) onTriggerExit.Invoke();
    }

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Press();
    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Release();
    void ITriggerListener.OnTriggerEnter(Collider other) => ContactEnter(other);
    void ITriggerListener.OnTriggerExit(Collider other) => ContactExit(other);

    protected override void OnFirstEnabled()
    {
        originalParent = Object.Parent;
        mainCam = Camera.Main!;
        SetOriginalPos();
        SetOriginalScale();
    }

    protected override void OnLateStep()
    {
        switch (objState)
        {
            case ObjectState.Interacting:
                UpdatePos();
                break;
            case ObjectState.MoveToTarget:
                MoveToTarget(target, animaitonSpeed);
                break;
            case ObjectState.MoveToOriginalPos:
                MoveToTarget(originalPos, animaitonSpeed);
                break;
            case ObjectState.WillInteract:
                CanBeginDrag();
                feedbackObj.LocalScale = Vectors.Slerp(feedbackObj.LocalScale, new Vector3(feedbackScaleFactor), inputTimer);
                break;
            case ObjectState.Locked when lockData is { IsLocked: false }:
                objState = ObjectState.CanInteract;
                break;
        }
    }

    void UpdateInputValues()
    {
        inputTimer += Time.Delta;
        delta = Pointer.Position.WithZ() - lastPos;
        deltaSum += Vector3.Abs(delta);
    }

    void TryHideNotification()
    {
        if (lockData is not { showNotification: true }) return;
        lockData.SetNotificationSeen();
        if (notificationObject != null) notificationObject.Hide();
    }

    void Unswell() => feedbackObj.LocalScale = Vector3.One;
}
