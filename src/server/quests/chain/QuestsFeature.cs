/*
 * Moves the hero along Story.Steps by a step number that starts at 1. Deeds, puzzles and journeys
 * bring the current step to its end, Claim pays for it, and Open moves on when the following
 * number is asked for. Progress, claim and journey end belong to the current step alone and are
 * reset together on moving. Most replies go through SendStep, which shows earlier steps as
 * finished and claimed.
 */
namespace Quelt.Server;

/// <summary>
/// Leads the hero through the story: he may look back at any step, and open the next once this one is done with.
/// </summary>
sealed class QuestsFeature(Realm realm) : Feature(realm)
{
    /// <summary>
    /// The list counts from 0 and the hero's step from 1.
    /// </summary>
    QuestStep Step => Story.Steps[Hero.QuestStep - 1];
    int SecondsLeft => Hero.QuestJourneyEnd is { } end ? Now.SecondsUntil(end) : 0;
    /// <summary>
    /// A step without rewards counts as settled at once, so the next can be opened without a claim.
    /// </summary>
    bool IsSettled => Hero.QuestClaimed || Step.Rewards.Length == 0;

    /// <summary>
    /// A puzzle has no errand and so needs a progress of 1, which Solve sets. A journey not yet
    /// begun has a null end, and that comparison is false.
    /// </summary>
    bool IsFinished => Step.Type switch
    {
        "normal" or "puzzle" => Hero.QuestProgress >= (Step.Errand?.Count ?? 1),
        "explore" => Hero.QuestJourneyEnd <= Now,
        _ => true,
    };

    public override void Register(Routes routes)
    {
        // Every hero stands at the first step from the start.
        routes.On("generate_first_quest", () => Send("empty"));
        routes.On("get_quest", Open);
        routes.On("claim_quest", Claim);
        routes.On("explore_quest", Explore);
        routes.On("quest_solve_puzzle", Solve);
    }

    /// <summary>
    /// Step 3 asks for three monsters, so the veteran finds it finished with its reward unclaimed.
    /// </summary>
    public override void SetUpVeteran() => (Hero.QuestStep, Hero.QuestProgress) = (3, 3);

    public override void OnDeed(Deed deed)
    {
        // Deeds count for the current step only, and progress stops at the goal: 2 of 3 and a deed
        // of 5 give 3.
        if (Step.Errand is { } errand && errand.Deed == deed.Kind)
            Hero.QuestProgress = Math.Min(Hero.QuestProgress + deed.Count, errand.Count);
    }

    void Open(Request request)
    {
        var id = request.Int("id", Hero.QuestStep);
        // Opens one step at a time; a request for any later one falls through to the error reply.
        if (id == Hero.QuestStep + 1 && id <= Story.Steps.Count && IsSettled)
            (Hero.QuestStep, Hero.QuestProgress, Hero.QuestClaimed, Hero.QuestJourneyEnd) = (id, 0, false, null);

        if (id >= 1 && id <= Hero.QuestStep)
            SendStep(id);
        else
            Send("get_quest", new
            {
                current_id = id,
                type = "error",
                description = "This page of your story is not written yet.",
            });
    }

    void Claim(Request request)
    {
        // The id must be that of the current step, so a late request for an earlier one cannot
        // claim this reward.
        Require(
            request.Int("id") == Hero.QuestStep && IsFinished && !IsSettled,
            "This quest has no reward waiting for you.",
            NothingToClaim);
        Hero.QuestClaimed = true;
        Get<TaskSheetsFeature>().Award(Step.Rewards);
        SendStep(Hero.QuestStep);
    }

    void Explore()
    {
        // A set end means that the journey is under way or over, so it cannot be begun again.
        Require(Step.Type == "explore" && Hero.QuestJourneyEnd is null, "There is nothing to explore now.", NotPossible);
        Hero.QuestJourneyEnd = Now.AddSeconds(Step.Journey.Seconds);
        SendStep(Hero.QuestStep);
    }

    void Solve(Request request)
    {
        Require(
            Step.Type == "puzzle" && request.Int("quest_id") == Hero.QuestStep,
            "This quest has no puzzle to solve.",
            NotPossible);
        PuzzlesFeature.Moves(request);
        Hero.QuestProgress = 1;
        SendStep(Hero.QuestStep);
    }

    void SendStep(int id)
    {
        var step = Story.Steps[id - 1];
        var past = id < Hero.QuestStep;
        // An earlier step is never active, as the journey's end belongs to the current one.
        var active = !past && SecondsLeft > 0;
        Send("get_quest", new
        {
            current_id = id,
            type = step.Type,
            description = Describe(step, past),
            end = id < Story.Steps.Count && (past || active || IsFinished),
            claimed = past || IsSettled,
            active,
            seconds = active ? SecondsLeft : step.Journey.Seconds,
            btn_text = step.Journey.Caption,
            last_id = Story.Steps.Count,
            my_last_id = Hero.QuestStep,
        });
    }

    string Describe(QuestStep step, bool past)
    {
        List<string> lines = [step.Text];
        if (step.Errand is { } errand)
        {
            // An earlier step shows its full count, because its own progress was overwritten when
            // the next was opened.
            var progress = $"{(past ? errand.Count : Hero.QuestProgress)}/{errand.Count}";
            lines.Add($"\n<b>{errand.Words}: {(past || IsFinished ? Wording.Good(progress) : Wording.Bad(progress))}</b>");
        }

        var rewards = string.Join(", ", step.Rewards.AsEnumerable());
        if (rewards != "")
            lines.Add(past || Hero.QuestClaimed ? Wording.Faint($"Claimed: {rewards}") : $"Reward: {Wording.Precious(rewards)}");
        return string.Join('\n', lines);
    }
}
