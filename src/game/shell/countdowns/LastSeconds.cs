namespace Quelt;

/// <summary>The few seconds in which a popup lets the player think better of something.</summary>
static class LastSeconds
{
    /// <summary>The steps of a routine that counts down to 0 on a label.</summary>
    public static IEnumerable<Wait> CountOn(Label label, int seconds)
    {
        for (var left = seconds; left > 0; left--)
        {
            label.Text = $"{left}";
            yield return Wait.Seconds(1);
        }

        label.Text = "0";
    }
}
