namespace Quelt.Drive;

// A target is a node's name, a path of names ("infoPopup.close") or a control's caption, in quotes if a name could be meant.
// The index picks among the shown matches, from 0; without one, the first that a press can reach is taken.
public sealed partial class Driver
{
    const int DragFrames = 12;

    public Driver Tap(string target, int? index = null) => Hold(target, 0, index);

    public Driver Tap(Node target) => Hold(target, 0);

    /// <summary>Taps a point of the canvas, whatever is there.</summary>
    public Driver TapAt(float x, float y) => HoldAt(new Vector2(x, y), 0);

    public Driver Hold(string target, double seconds, int? index = null) => HoldAt(PointOf(target, index), seconds);

    public Driver Hold(Node target, double seconds) => HoldAt(Look().Reach([target]), seconds);

    public Driver Hold(string target, Action meanwhile) => HoldAt(PointOf(target), meanwhile);

    public Driver HoldAt(Vector2 point, double seconds) => HoldAt(point, () => Wait(seconds));

    /// <summary>Taps a field and replaces its text key by key.</summary>
    public Driver Type(string target, string text, int? index = null)
    {
        Tap(target, index);
        if (Stage.Input.KeyboardTarget is null) throw new DriverException($"{target} takes no text.");
        Stage.Input.KeyDown(Key.SelectAll);
        if (text.Length == 0) Stage.Input.KeyDown(Key.Backspace);
        foreach (var character in text.EnumerateRunes()) Stage.Input.Type(character.ToString());
        return Step();
    }

    /// <summary>Presses a key for one frame.</summary>
    public Driver Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Stage.MakeCurrent();
        Stage.Input.KeyDown(key, modifiers);
        Step();
        Stage.Input.KeyUp(key);
        return this;
    }

    public Driver Back()
    {
        Stage.MakeCurrent();
        Stage.Input.Back();
        return Step();
    }

    /// <summary>Drags from a target by an offset on the canvas, where y grows downwards.</summary>
    public Driver Drag(string target, Vector2 offset, int? index = null) => Drag(PointOf(target, index), offset);

    public Driver Drag(Vector2 from, Vector2 offset)
    {
        Stage.MakeCurrent();
        Stage.Input.PointerDown(from);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Stage.Input.PointerMove(from + offset * frame / DragFrames);
            Step();
        }

        return Release(from + offset);
    }

    public Driver SwipeRight() => Drag(new Vector2(Stage.Width / 4, Stage.Height / 2), new Vector2(Stage.Width / 2, 0));

    /// <summary>Turns the wheel over a target, towards the end of its list if positive, and waits for the glide.</summary>
    public Driver Scroll(string target, float notches)
    {
        Stage.Input.Wheel(PointOf(target), notches);
        return Wait(0.6);
    }

    Vector2 PointOf(string target, int? index = null) => Look().Reach(target, index);

    Driver HoldAt(Vector2 point, Action meanwhile)
    {
        Stage.MakeCurrent();
        Stage.Input.PointerDown(point);
        meanwhile();
        return Release(point);
    }

    Driver Release(Vector2 point)
    {
        Stage.Input.PointerUp(point);
        Stage.Input.PointerLeave();
        return Step();
    }
}
