/*
 * Runs the tutorial from entrance to exit. ShowTutorial places the pieces off screen and starts
 * the fade, whose start calls Enter; NextStep then advances the highlight, text and pose together,
 * and the last step or a skip ends in SlideAway and Close. The two flags guard this path: visible
 * holds from ShowTutorial to Close, animating only during entrance and exit, when steps and skips
 * are ignored. BuildTutorial must have filled stepsArray before, and currentStep indexes it,
 * stringsArray and TutorialPose.Steps alike.
 */
namespace Quelt;

/// <summary>Walks a new player through the start screen. Only the server remembers that it was finished.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    const float EnteringSeconds = 1, ClosingSeconds = 0.5f, MoveSeconds = 0.4f;
    const float DimOpacity = 0.78431f, OffScreen = -1920, BelowScreen = -2560, NextX = -160;

    string[] stringsArray = [];
    bool showNickPopup;
    int currentStep;

    /// <summary>Whether the tutorial is on its way in or out.</summary>
    public bool animating { get; private set; }

    public bool visible { get; private set; }

    public bool IsVisible() => visible;

    public void ShowTutorial(bool showNickPop)
    {
        // The keys count from 1 but currentStep from 0, so step 0 shows TUTORIAL_1.
        stringsArray = [.. Enumerable.Range(1, stepsArray.Count).Select(number => Lang.GetText($"TUTORIAL_{number}"))];
        (showNickPopup, currentStep) = (showNickPop, 0);
        if (animating || visible) return;

        animating = visible = true;
        WaitInTheWings();
        Light(stepsArray[0]);
        firstBgDimm.Fade(DimOpacity, EnteringSeconds).OnStart(Enter).OnComplete(() => animating = false);
    }

    public void NextStep()
    {
        if (animating || !visible || popupText.animating) return;
        popupText.CleanText();
        if (currentStep + 1 == stepsArray.Count)
        {
            // With no highlight active the spotlight gets an empty area, so the whole canvas is
            // dimmed during the slide.
            Light(null);
            SkipTutorial(emit: true);
            return;
        }

        Light(stepsArray[++currentStep]);
        popupText.SetText(stringsArray[currentStep]);
        MoveTo(TutorialPose.Steps[currentStep]);
    }

    /// <param name="emit">Whether the server is told that the tutorial is finished.</param>
    public void SkipTutorial(bool emit)
    {
        if (visible && !animating) SlideAway(emit);
    }

    public void GetGuestInfo() => Requests.Ask("guest_info");

    protected override void OnStart()
    {
        popupText.OnRequestProgress.AddListener(GoOnAtTapBeside);

        // It leaves even while it is still entering, or it would stay over the login screen.
        Session.OnEnd(() =>
        {
            // Cleared before the slide, so that Close does not open the nickname popup once the
            // session has ended.
            showNickPopup = false;
            if (visible) SlideAway(emit: false);
        });
    }

    static Tween Glide(Tween move) => move.SetEase(Ease.OutExpo);

    static void ReportEnd()
    {
        Requests.Send("end_tutorial");
        Game.LogEvent("completing_tutorial");
    }

    void GoOnAtTapBeside()
    {
        if (Stage.Input.PressedOn == tutorialObject) NextStep();
    }

    void Light(Highlight? lit)
    {
        foreach (var step in stepsArray) step.Active = step == lit;
    }

    /// <summary>
    /// Also undoes what an earlier run left behind, such as the slide to BelowScreen and the
    /// guide's lean, which is -55 after the last step.
    /// </summary>
    void WaitInTheWings()
    {
        var pose = TutorialPose.Steps[0];
        firstBgDimm.Opacity = firstFrameDimm.Opacity = npcObject.Rotation = 0;
        tutorialObject.Position = Vector2.Zero;
        buttonNext.Position = new(NextX, pose.NextY);
        npcObject.Position = pose.Guide with { X = OffScreen };
        buttons.Position = popup.Position = new(OffScreen, 0);
        guestInfo.Active = Menu.ShowsGuestAlert;
        ShapeBubble(pose);
    }

    void Enter()
    {
        var pose = TutorialPose.Steps[0];
        tutorialObject.Active = true;
        popupText.CleanText();
        firstFrameDimm.Fade(1, EnteringSeconds);
        Glide(buttons.MoveX(0, MoveSeconds)).SetDelay(0.5f);
        Glide(npcObject.MoveX(pose.Guide.X, MoveSeconds)).SetDelay(0.6f);
        // The bubble takes its height while still off screen: this move ends after 0.4 seconds,
        // and the sideways one starts at 0.7.
        Glide(popup.MoveY(pose.BubbleY, MoveSeconds));
        Glide(popup.MoveX(0, MoveSeconds)).SetDelay(0.7f).OnComplete(() => popupText.SetText(stringsArray[currentStep]));
    }

    void MoveTo(TutorialPose pose)
    {
        Glide(npcObject.Move(pose.Guide, MoveSeconds));
        Glide(npcObject.Rotate(pose.Lean, MoveSeconds));
        Glide(popup.MoveY(pose.BubbleY, MoveSeconds));
        Glide(buttonNext.MoveY(pose.NextY, MoveSeconds));
        ShapeBubble(pose);
    }

    void SlideAway(bool emit)
    {
        animating = true;
        // Left running, the entrance fade would set animating to false in mid-slide and let a
        // second exit start.
        foreach (var node in (Node[])[tutorialObject, firstBgDimm, npcObject, popup, buttons]) node.KillTweens();
        var slide = tutorialObject.MoveY(BelowScreen, ClosingSeconds).SetEase(Ease.OutQuart).OnComplete(Close);
        if (emit) slide.OnStart(ReportEnd);
    }

    void Close()
    {
        Light(null);
        animating = visible = tutorialObject.Active = false;
        if (showNickPopup) SettingsManager.Instance.ToggleNickPopup(true);
        showNickPopup = false;
    }
}
