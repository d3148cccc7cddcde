namespace Tidewell.Engine;

// An event goes to the enabled handlers on the graphic under the pointer, or else on the nearest parent that has any.

/// <summary>Hears the pointer go down.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(Vector2 point);
}

/// <summary>Hears the end of every press that began on it, even when it has been hidden since.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(Vector2 point);
}

/// <summary>Hears a press and release that both lay on it, with no scrolling between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(Vector2 point);
}

/// <summary>Hears the pointer come and go.</summary>
public interface IHoverHandler
{
    void OnHover(bool isOver);
}

/// <summary>Takes over a press once it has moved.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 pixels);

    void OnDragEnded();
}

/// <summary>Hears the wheel. Turning it away from the player is positive.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>Hears a tap on the <see cref="BoxCollider"/> of its object.</summary>
public interface ITapHandler
{
    void OnTap();
}
