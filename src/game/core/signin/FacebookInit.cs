namespace Quelt;

/// <summary>Starts the Facebook client, and stops game time while its screens cover the game.</summary>
public sealed class FacebookInit : Component
{
    protected override void OnCreate()
    {
        var facebook = Game.Services.Facebook;
        if (facebook.IsInitialized)
            facebook.ActivateApp();
        else
            facebook.Initialize(() => Stage.Post(InitCallback), shown => Stage.Post(() => Stage.TimeScale = shown ? 1 : 0));
    }

    static void InitCallback()
    {
        if (Game.Services.Facebook.IsInitialized) Game.Services.Facebook.ActivateApp();
    }
}
