/*
 * Keeps the contest that a link named until CheckRedirectToContest runs, which clears the flag
 * before going there, so that a second check does not open it again.
 */
namespace Quelt;

public sealed partial class MenuManager
{
    bool redirectToContest;
    string redirectContestName = "";

    public void SetRedirectToContest(bool status, string contestName) =>
        (redirectToContest, redirectContestName) = (status, contestName);

    /// <summary>Opens the contest that a link named, once.</summary>
    public void CheckRedirectToContest()
    {
        if (!redirectToContest) return;
        redirectToContest = false;
        ForceGoToContest(redirectContestName);
    }

    public void ForceGoToContest(string contest) => WhenFree(() => ContestManager.Instance.GetContest(contest));
}
