/*
 * Signs in a guest or the holder of a platform credential and gives the user tokens from
 * TokenSigner, with settable outcomes that decide how the calls end. Both ways of signing in run
 * through Complete, which wraps the result in an already finished task, and Become, which makes
 * the user current and raises the events. Tokens also go through Complete, with an outcome of
 * their own.
 */
using System.Text;

namespace Quelt.Platform;

/// <summary>Signs in local profiles. The guest belongs to the device, so signing out never costs a guest the hero.</summary>
public sealed class LocalIdentityService(DataFolder data, TokenSigner tokens) : IIdentityService
{
    public const string GuestFileName = "guest.id";
    public const string FailureMessage = "The sign-in service is unavailable.";

    public event EventHandler? UserChanged;
    public event EventHandler? TokenChanged;

    public string AppName => "Thalvor";
    public IIdentityUser? CurrentUser { get; private set; }

    /// <summary>
    /// Left unset, this is Available and the two outcomes below are Succeeds, the zero values of
    /// their enums.
    /// </summary>
    public DependencyStatus Dependencies { get; set; }
    public Outcome SignInOutcome { get; set; }
    public Outcome TokenOutcome { get; set; }

    public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(Dependencies);

    public Task<IIdentityUser> SignInAnonymously() => Complete(SignInOutcome, () => Become("guest", GuestId()));

    public Task<IIdentityUser> SignIn(Credential credential) =>
        Complete(SignInOutcome, () => Become(credential.Provider, credential.Secret));

    public void SignOut()
    {
        if (CurrentUser is not null) ChangeUser(null);
    }

    static Task<T> Complete<T>(Outcome outcome, Func<T> work)
    {
        try
        {
            // The work runs only for Succeeds, so the other outcomes leave CurrentUser as it was;
            // CannotStart throws instead of building a task.
            return outcome switch
            {
                Outcome.Succeeds => Task.FromResult(work()),
                Outcome.IsCanceled => Task.FromCanceled<T>(new CancellationToken(canceled: true)),
                Outcome.Fails => Task.FromException<T>(new InvalidOperationException(FailureMessage)),
                _ => throw new InvalidOperationException(FailureMessage),
            };
        }
        catch (Exception error) when (DataFolder.IsRefusal(error))
        {
            return Task.FromException<T>(error);
        }
    }

    IIdentityUser Become(string provider, string profile)
    {
        // For example, a Facebook credential with the secret "local" gives the uid
        // "facebook-local".
        var user = new User(this, $"{provider}-{profile}", provider);
        ChangeUser(user);
        return user;
    }

    void ChangeUser(IIdentityUser? user)
    {
        // Set before the events are raised, so that their handlers already see the new user.
        CurrentUser = user;
        UserChanged?.Invoke(this, EventArgs.Empty);
        TokenChanged?.Invoke(this, EventArgs.Empty);
    }

    string GuestId()
    {
        var stored = data.Read(GuestFileName, content => Guid.TryParse(content, out var id) ? id.ToString("N") : null);
        if (stored is not null) return stored;

        var fresh = Guid.NewGuid().ToString("N");
        // Written before it is returned: if this throws, Become is not reached and CurrentUser
        // stays as it was.
        data.Write(GuestFileName, Encoding.ASCII.GetBytes(fresh));
        return fresh;
    }

    Task<string> Issue(string uid, string provider) => Complete(TokenOutcome, () => tokens.Issue(uid, provider));

    sealed class User(LocalIdentityService service, string uid, string provider) : IIdentityUser
    {
        // Signing costs nothing here, so every token is a new one.
        public Task<string> GetToken(bool forceRefresh) => service.Issue(uid, provider);
    }
}
