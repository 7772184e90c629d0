using Quelt.Utils;

namespace Quelt;

/// <summary>The contest's points and its prize, with a mark on the bar where a smaller reward comes first.</summary>
public sealed class ContestProgress : PointsPanel
{
    readonly Image reward2 = Ui.Icon(Icons.Gift, 68).Hidden();

    public ContestProgress() : base(Skins.MagicFill) => progressFill.Add(reward2);

    public void SetTask(ContestInfo contest)
    {
        text.Text = $"Progress -  {contest.points_progress}/{contest.points}";
        progressFill.Show(contest.points_progress, contest.points);
        icon.Picture = RewardIcons.AvatarPart(contest.reward_icon);

        var stage = Math.Clamp((float)contest.reward2_points / Math.Max(1, contest.points), 0, 1);
        reward2.FloatAt(new Anchor(stage, 0.5f)).Active = contest.type == ContestInfo.TwoStages;
        reward2.Picture = contest.reward2 || contest.reward ? Marks.Check : Icons.Gift;
        OfferClaim(contest.CanClaim(), "claim_contest_task_reward");
    }
}
