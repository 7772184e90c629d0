namespace Quelt;

/// <summary>How a layout says that a button leads to a screen.</summary>
public static class Leading
{
    /// <summary>
    /// Makes a forward step to a screen the button's action. Unless it has a name, it is called "to_" and the screen.
    /// </summary>
    public static T Opens<T>(this T button, string menu) where T : Button
    {
        if (button.Name.Length == 0) button.Name = NameOfWayTo(menu);
        return button.Does(() => MenuManager.Instance.GoToMenuUnique(menu));
    }

    public static string NameOfWayTo(string menu) => $"to_{menu}";
}
