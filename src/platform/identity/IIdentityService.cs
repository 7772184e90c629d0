namespace Quelt.Platform;

/// <summary>Turns a platform account into a user who has identity tokens. Tasks and events may end on any thread.</summary>
public interface IIdentityService
{
    event EventHandler? UserChanged;
    event EventHandler? TokenChanged;

    string AppName { get; }
    IIdentityUser? CurrentUser { get; }

    Task<DependencyStatus> CheckAndFixDependencies();
    Task<IIdentityUser> SignInAnonymously();
    Task<IIdentityUser> SignIn(Credential credential);
    void SignOut();
}
