/*
 * Raises onClick on a tap. Does clears the listeners before it adds its action, so a second call
 * replaces the first one's action.
 */
namespace Quelt.Engine;

public class Button(params IEnumerable<Node> children) : Control(children)
{
    public readonly Signal onClick = new();

    protected override void OnTap() => onClick.Invoke();
}

public static class Buttons
{
    /// <summary>Makes an action the button's only one.</summary>
    public static T Does<T>(this T button, Action action) where T : Button
    {
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(action);
        return button;
    }
}
