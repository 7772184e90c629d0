namespace Quelt.Engine;

/// <summary>A control that takes the keyboard while it is selected.</summary>
public interface IKeyboardTarget
{
    /// <summary>Where on the canvas an input method should show its candidates.</summary>
    Rect CaretBounds { get; }

    void OnText(string text);

    /// <summary>The text that an input method is still putting together; empty when it has finished or given up.</summary>
    void OnComposition(string text);

    void OnKey(Key key, KeyModifiers modifiers);
}
