namespace Quelt;

/// <summary>
/// The guide who introduces a screen the first time it is opened on this device, and again when asked for help.
/// </summary>
public sealed partial class NpcManager : Singleton<NpcManager>
{
    /// <summary>The two frames for a guide's words: one that scrolls, and one that grows with them.</summary>
    public const string Scroll = "scroll", Dynamic = "dynamic";
    const float animationTime = 0.4f, SlideDelay = 0.5f, DimSeconds = 1, ClosingSeconds = 0.5f;
    const float DimOpacity = 0.78431f, OffScreen = -1920;

    /// <summary>The kinds that have been shown, in the order of their first showing.</summary>
    public readonly List<string> showedNpcs = [];

    string currentNpc = "", popupType = Dynamic;
    bool forceNext;

    /// <summary>Whether the dialog is sliding in or out.</summary>
    public bool animating { get; private set; }

    public bool visible { get; private set; }

    public bool IsVisible() => visible;

    public void SetPopupType(string? type) => popupType = type == Scroll ? Scroll : Dynamic;

    public void ShowNpcDialog(string type)
    {
        var seen = showedNpcs.Contains(type);
        if (animating || visible || seen && !forceNext) return;
        if (!seen)
        {
            showedNpcs.Add(type);
            SettingsManager.Instance.SaveNpcArray(showedNpcs);
        }

        currentNpc = type;
        forceNext = false;
        animating = visible = true;
        dimm.Fade(DimOpacity, DimSeconds).OnStart(SlideIn);
    }

    public void ForceShowNpcDialog(string type)
    {
        forceNext = true;
        showedNpcs.Remove(type);
        ShowNpcDialog(type);
        if (StatsManager.Instance.lastStats is { } stats)
            Game.LogEvent("show_npc_dialog", ("name", type), ("player_lvl", stats.level));
    }

    public void HideNpcDialog()
    {
        if (!animating) SlideOut();
    }

    /// <summary>Asks for the guide of a screen that is being opened.</summary>
    internal void Introduce(ScreenEntry screen)
    {
        if (screen.Guide is null) return;
        SetPopupType(screen.Guide);
        ShowNpcDialog(screen.Name);
    }

    protected override void OnStart()
    {
        showedNpcs.AddRange(SettingsManager.Instance.GetNpcArray());
        dynamicText.OnRequestProgress.AddListener(CloseOnTapBeside);
        scrollText.OnRequestProgress.AddListener(CloseOnTapBeside);

        // Even a guide who is still on the way in leaves, or he would talk over the login screen.
        Session.OnEnd(() =>
        {
            if (visible) SlideOut();
        });
    }

    protected override void OnUpdate()
    {
        if (scrollText.IsAnimating()) FollowTyping();
    }

    void Help(ScreenEntry screen, string kind)
    {
        SetPopupType(screen.Guide);
        ForceShowNpcDialog(kind);
    }

    void CloseOnTapBeside()
    {
        if (Stage.Input.PressedOn == popupObject) HideNpcDialog();
    }

    void SlideIn()
    {
        Stage.Input.Select(null);
        popupObject.Active = true;
        ToggleNpc(currentNpc, true);
        TogglePopup(popupType, true);
        npcObject.Position = new(OffScreen, 0);
        npcObject.MoveX(0, animationTime).SetDelay(SlideDelay).SetEase(Ease.OutExpo).OnComplete(() =>
        {
            animating = false;
            SetNpcContent(currentNpc);
        });
    }

    void SlideOut()
    {
        animating = true;
        dimm.KillTweens();
        npcObject.KillTweens();
        npcObject.MoveX(OffScreen, animationTime);
        dimm.Fade(0, ClosingSeconds).OnComplete(() =>
        {
            animating = visible = popupObject.Active = false;
            CleanNpcText();
            TogglePopup(popupType, false);
            ToggleNpc(currentNpc, false);
        });
    }

    // Both frames are set each time: the type changes under an open dialog when the server leads to another screen.
    void TogglePopup(string type, bool shown) =>
        (scrollRect.Active, dynamicRect.Active) = (shown && type == Scroll, shown && type != Scroll);

    void ToggleNpc(string type, bool shown) => figure.Picture = shown ? Guide.Kinds.GetValueOrDefault(type)?.Figure : null;

    void SetNpcContent(string type)
    {
        if (!Guide.Kinds.TryGetValue(type, out var guide)) return;
        npcName.SetText(guide.Name);
        (scrollRect.Active ? scrollText : dynamicText).SetText(guide.Text);
    }

    void CleanNpcText()
    {
        foreach (var typed in (TextAnimator[])[npcName, scrollText, dynamicText]) typed.CleanText();
    }
}
