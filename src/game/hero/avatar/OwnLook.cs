namespace Quelt;

/// <summary>Dresses a figure as the player's hero each time it comes into view.</summary>
public sealed class OwnLook(HeroView view) : Component
{
    public static HeroFigure Figure() => new HeroFigure().With(figure => figure.AddComponent(new OwnLook(figure)));

    protected override void OnEnable() => view.Appearance = StatsManager.Instance.Appearance;
}
