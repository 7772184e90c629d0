namespace Quelt;

/// <summary>Buttons that are there only while what they do is possible.</summary>
static class Offering
{
    /// <summary>Makes an action the button's only one, and shows or hides the button.</summary>
    public static void Offers(this Button button, Action action, bool when = true) => button.Does(action).Active = when;
}
