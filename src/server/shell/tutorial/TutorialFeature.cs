namespace Quelt.Server;

/// <summary>Remembers that the tutorial is finished, and tells a guest what being one means.</summary>
public sealed class TutorialFeature(Realm realm) : Feature(realm)
{
    public override void Register(Routes routes)
    {
        routes.On("end_tutorial", () => Hero.TutorialDone = true);
        routes.On("guest_info", () => Popup(
            "Guest account",
            "A guest's hero belongs to this device and is lost with it. "
            + "Link Google Play Games in the settings to keep yours safe."));
    }
}
