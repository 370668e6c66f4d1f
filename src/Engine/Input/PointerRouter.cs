/*
 * Remembers at the press which objects hear it, then sends that press's drags and release to the
 * same objects, wherever the pointer goes. Route reads the state that Pointer has set for the
 * frame, so it must follow the pointer's advance. A release clears the remembered handlers, and a
 * press that the multi-click refuses reaches nobody.
 */
namespace PuzzleParade.Engine;

/// <summary>Turns the state of the pointer into events for the objects under it.</summary>
internal sealed class PointerRouter(World world)
{
    private PointerEvent _press;
    private Node? _pressHandler;
    private Node? _dragHandler;
    private bool _isDragging;
    private bool _mayClick;

    public void Route()
    {
        var pointer = world.Pointer;
        if (pointer.WentDown)
            Press(Current());
        else if (pointer.WentUp)
            Release(Current());
        else if (pointer.IsDown && pointer.Delta != Vector2.Zero && _dragHandler != null)
            Drag(Current());
    }

    private PointerEvent Current() =>
        new(world.Pointer.Position, world.Pointer.Delta, world.NodeAt(world.Pointer.Position));

    private void Press(PointerEvent e)
    {
        // Comes before the handlers, so that a field losing the keyboard ends its edit before they
        // act.
        world.Guard(e.Entered, world.Keyboard.NoticePress);
        (_press, _isDragging, _mayClick) = (e, false, true);
        _pressHandler = e.Entered.Handler<IPointerHandler>();
        _pressHandler.Send<IPointerHandler>(handler => handler.OnPointerDown(e));

        // Only now: the press may have switched off the scroll view that would otherwise take the drag.
        _dragHandler = e.Entered.Handler<IDragHandler>();
    }

    private void Drag(PointerEvent e)
    {
        if (!_isDragging)
        {
            // A press at (100, 100) is no drag yet at (106, 106), about 8.5 away, but becomes one
            // at (108, 106), exactly 10 away.
            if (Vector2.Distance(e.Position, _press.Position) < Pointer.DragThreshold)
                return;
            _isDragging = true;
            // A drag taken by another object, such as a scroll view around a button, rules out the
            // click.
            _mayClick = _dragHandler == _pressHandler;
            _dragHandler.Send<IDragHandler>(handler => handler.OnDragBegin(e));
        }
        _dragHandler.Send<IDragHandler>(handler => handler.OnDrag(e));
    }

    private void Release(PointerEvent e)
    {
        _pressHandler.Send<IPointerHandler>(handler => handler.OnPointerUp(e));
        if (_mayClick && e.Entered.Handler<IPointerHandler>() == _pressHandler)
            _pressHandler.Send<IPointerHandler>(handler => handler.OnClick(e));
        if (_isDragging)
        {
            e.Entered.Handler<IDropHandler>().Send<IDropHandler>(handler => handler.OnDrop(e));
            _dragHandler.Send<IDragHandler>(handler => handler.OnDragEnd(e));
        }
        (_press, _pressHandler, _dragHandler, _isDragging) = (default, null, null, false);
    }
}
