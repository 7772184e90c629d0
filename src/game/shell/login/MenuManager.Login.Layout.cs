namespace Quelt;

public sealed partial class MenuManager
{
    readonly Node LoginMenu = new();
    readonly Column buttonsSignIn = new() { Gap = Measures.WideGap };
    readonly GameButton signInGuest = Ui.Primary("Play as guest", Icons.Guest).Tall(136);
    readonly GameButton signInGoogle = Ui.Plain("Sign in with Google Play Games", Icons.Games);

    /// <summary>The sign-in buttons are shown exactly while nobody is signed in.</summary>
    public void ToggleLoginStatus(bool signedIn) => buttonsSignIn.Active = !signedIn;

    /// <summary>Shows or hides each way to sign in. There is no Apple sign-in on this platform, whatever its flag says.</summary>
    public void ToggleSignInButtons(bool guest, bool google, bool apple) =>
        (signInGuest.Active, signInGoogle.Active) = (guest, google);

    Node BuildLoginScreen() => LoginMenu.Holding(
        new Image(Backdrops.Login),
        new Image(Brand.Logo).Sized(900, 420).At(Anchor.Top, 0, -170),
        buttonsSignIn.At(Anchor.BottomEdge).Inset((110, 130)).Holding(
            signInGuest.Does(() => AuthManager.Instance.SignInAsGuest()),
            signInGoogle.Does(() => AuthManager.Instance.SignInPlayGames())),
        Ui.Note($"Version {WebManager.currentVersion}").At(Anchor.BottomEdge).Inset(40));
}
