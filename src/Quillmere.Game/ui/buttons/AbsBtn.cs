using System.Numerics;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// Base of every on-screen control. Turns pointer events and an optional key into the hooks <see cref="OnDown"/>,
/// <see cref="OnUp"/>, <see cref="OnClick"/>, <see cref="OnDrop"/> and the per-frame <see cref="InDowned"/>, keeps the
/// held state others poll, reports at most one drop per release over the button, plays the press sounds and scale
/// effects, and refuses everything while the game is not interactable or the button is disabled.
/// </summary>
public abstract partial class AbsBtn : Component, IFrameUpdate,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerExitHandler, IDropHandler, IDragHandler
{
    /// <summary>Which button sound to play; <see cref="None"/> plays nothing.</summary>
    public enum BtnActionSound
    {
        None = 0,
        RegularClick = 1,
        Ka = 2,
        Kachi = 3,
        Kachiri = 4,
        OpenBag = 5,
        Ti = 6,
        LowKa = 7,
        To = 8,
        Ta = 9,
        Peti = 10,
        Tita = 11,
    }

    public Key keyCode;
    /// <summary>Without this the button has no key at all.</summary>
    public bool enableKeyInputInBuild = true;
    public bool sendClick = true, sendDownAndUp = true, sendDrop;
    public bool effectClick = true, effectDownAndUp = true, effectDrop;
    /// <summary>The uniform scale of the pressed look.</summary>
    public float scaled = 0.92f;
    public BtnActionSound btnActionSound_down, btnActionSound_up, btnActionSound_click = BtnActionSound.RegularClick, btnActionSound_drop;
    public bool btnEnabled = true;

    bool isDowned;
    PointerEventData? downedPed;
    int? downedFinger;
    /// <summary>Window pixels of the last press that came with pointer data.</summary>
    public Vector2 downed_pos;

    // Drop bookkeeping of the current press: unset (null), false or true.
    public bool? hasExitedFromLastDown, upTriggeredFromLastDown, dropTriggeredFromLastDown;

    public bool downed => isDowned;
    public PointerEventData? downed_ped => downedPed;
    public int? downedFingerId => downedFinger;
    public Key hotKey => keyCode;

    bool Gate => GameInteractive.isGameInteractable && btnEnabled;

    protected override void OnStarted() => RegisterKey();

    /// <summary>Claims the button's key in the scene; a second claim of one key is logged, and both still react.</summary>
    protected virtual void RegisterKey()
    {
        if (keyCode != Key.None)
            BtnKeyRegistry.Claim(Scene, keyCode, this);
    }

    public bool IsHeld() => isDowned;

    /// <summary>The key the button answers to: none unless key input is enabled.</summary>
    public Key GetValidKeyCode() => enableKeyInputInBuild ? keyCode : Key.None;

    // ---- handlers ----

    /// <summary>Press. Without data the press came from the key or from code.</summary>
    public virtual void OnPointerDown(PointerEventData? eventData)
    {
        if (!Gate)
            return;
        downedPed = eventData;
        isDowned = true;
        downedFinger = eventData?.PointerId;
        if (sendDownAndUp)
            OnDown(eventData);
        if (effectDownAndUp)
            EffectDown();
        if (eventData is not null)
            downed_pos = eventData.Position;
        hasExitedFromLastDown = upTriggeredFromLastDown = dropTriggeredFromLastDown = false;
    }

    /// <summary>Release. The drop bookkeeping runs even while the gate is closed; a refused release leaves the button held.</summary>
    public virtual void OnPointerUp(PointerEventData? eventData)
    {
        if (hasExitedFromLastDown == false)
            DropAction();
        upTriggeredFromLastDown = true;
        if (dropTriggeredFromLastDown == true)
            ClearDropFlags();
        if (!Gate)
            return;
        isDowned = false;
        if (effectDownAndUp)
            EffectUp();
        if (sendDownAndUp)
            OnUp(eventData);
    }

    public virtual void OnPointerClick(PointerEventData? eventData)
    {
        if (!Gate)
            return;
        if (sendClick)
            OnClick();
        if (effectClick)
            EffectClick();
    }

    public virtual void OnPointerExit(PointerEventData? eventData)
    {
        // A button that only shows a pressed look drops it when the pointer leaves.
        if (effectDownAndUp && !sendDownAndUp)
        {
            Transform.KillTweens();
            Transform.LocalScale = new Vector3(1, 1, Transform.LocalScale.Z);
        }
        hasExitedFromLastDown = true;
    }

    public virtual void OnDrop(PointerEventData? eventData)
    {
        if (hasExitedFromLastDown != false)
            DropAction();
        dropTriggeredFromLastDown = true;
        if (upTriggeredFromLastDown == true)
            ClearDropFlags();
    }

    public virtual void OnDrag(PointerEventData eventData) { }

    void ClearDropFlags() => hasExitedFromLastDown = upTriggeredFromLastDown = dropTriggeredFromLastDown = null;

    void DropAction()
    {
        if (!Gate)
            return;
        if (sendDrop)
            OnDrop();
        if (effectDrop)
            EffectDrop();
    }

    // ---- the frame ----

    public virtual void FrameUpdate()
    {
        var key = KeyIfReachable();
        if (key != Key.None && Input.GetKeyDown(key))
            keyWentDownHere = true;
        // A key only clicks the button it went down on: one that went down while a panel covered this button (and
        // closed that panel) must not click this one as well when it comes up.
        var keyUp = key != Key.None && Input.GetKeyUp(key) && keyWentDownHere;
        if (!Input.GetKey(GetValidKeyCode()))
            keyWentDownHere = false;
        if (!isDowned)
        {
            if (key != Key.None && Input.GetKeyDown(key))
                OnPointerDown(null);
            if (!isDowned)
            {
                if (keyUp)
                    OnPointerClick(null);
                return;
            }
        }
        InDowned();
        var keyHeld = key != Key.None && Input.GetKey(key);
        if (!keyHeld && !Input.PrimaryHeld)
            OnPointerUp(null);
        else if (keyUp || !GameInteractive.isGameInteractable)
            OnPointerUp(null);
        if (keyUp)
            OnPointerClick(null);
    }

    /// <summary>The bound key went down while it could reach this button, and has not come up since.</summary>
    bool keyWentDownHere;

    /// <summary>
    /// The bound key, or none while it must not act: a text field has the keyboard, the button is hidden, or a panel
    /// in front covers it.
    /// </summary>
    Key KeyIfReachable()
    {
        var key = GetValidKeyCode();
        if (key == Key.None || Scene.Ui.TextFieldHasFocus || !ButtonVisibility.IsVisible(this) || PanelOrderManager.Covers(this))
            return Key.None;
        return key;
    }

    // ---- hooks ----

    public virtual void OnDown(PointerEventData? eventData) { }
    public virtual void OnUp(PointerEventData? eventData) { }
    public virtual void OnClick() { }
    public virtual void OnDrop() { }
    public virtual void InDowned() { }
}
