namespace Velmora.Platform.UI;

// An event goes to the nearest object, from the one hit upwards, that has an enabled handler of its kind.

/// <summary>Takes a press, its release wherever that happens, and the click when the release is on the same object.</summary>
public interface IPressable
{
    void OnPress(PointerEvent pointer) { }

    void OnRelease(PointerEvent pointer) { }

    void OnClick(PointerEvent pointer) { }
}

/// <summary>Told when the pointer comes over its object's tree and when it leaves.</summary>
public interface IHoverable
{
    void OnEnter(PointerEvent pointer) { }

    void OnExit(PointerEvent pointer) { }
}

/// <summary>Takes a press that moves. Another object that took the press gets its release then, and no click.</summary>
public interface IDraggable
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Takes the mouse wheel; notches away from the player are positive.</summary>
public interface IWheelable
{
    void OnWheel(float notches);
}
