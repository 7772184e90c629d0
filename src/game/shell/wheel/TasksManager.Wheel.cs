/*
 * Shows the wheel's state and plays out a draw that the server has decided. A tap on the spin
 * button only sends a request; SpinWheelCallback then turns the wheel to the given angle, and
 * ShowPrize announces the prize, asks for fresh rewards and brings the wheel back to rest.
 */
using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class TasksManager
{
    const float SpinSeconds = 15;

    public void UpdateRewards(GetRewards info)
    {
        UpdateTickets(info.tickets);
        rewardsTimeReset.ToggleCountdown(true, info.reset_seconds);
        (freeTicketBtn.Active, buyTicketBtn.Active) = (info.free_available, !info.free_available);
        if (buyTicketBtn.Active) ticketPrice.Text = $"{info.ticket_cost}";
        foreach (var item in info.items)
        {
            // Prizes whose id is outside 0 to 7 are passed over.
            if (slots.ElementAtOrDefault(item.id) is not { } slot) continue;
            var icon = RewardIcons.Prize(item.sprite);
            slot.SetCount(item.count);
            slot.SetImage(icon);
            slot.Does(() => InventoryManager.Instance.ToggleItemShortPopup(true, icon, item.name, item.description));
        }
    }

    public void UpdateTickets(int tickets) => ticketsCount.Text = $"{tickets}";

    public void SpinWheelCallback(SpinWheel info)
    {
        UpdateTickets(info.tickets);
        // The answer decides this, not the current setting; the prize then appears without a turn.
        if (info.skip)
        {
            ShowPrize(info);
            return;
        }

        // The turn goes on behind other screens, but ends with the session.
        Tween.To(Session.Owner, () => 0, TurnWheelTo, float.IsFinite(info.rotation) ? info.rotation : 0, SpinSeconds)
            .SetEase(Ease.OutQuart)
            .OnStart(() =>
            {
                spinBtn.Interactable = false;
                AudioManager.Instance.PlayEffectSound("spin");
            })
            .OnComplete(() => ShowPrize(info));
    }

    static void BuyTicket() => Requests.Ask("buy_ticket");

    static void ClaimTicket() => Requests.Ask("claim_ticket");

    static void SpinWheel() => Requests.Ask("spin_wheel", $$"""{"skip": {{SettingsManager.Instance.GetRewardsAnimation()}}}""");

    void ShowPrize(SpinWheel info)
    {
        AudioManager.Instance.PlayEffectSound("win_2");
        Menu.ShowInfo(info.title, info.description);
        Requests.Ask("get_rewards");
        RestWheel();
    }

    void RestWheel()
    {
        spinBtn.Interactable = true;
        TurnWheelTo(0);
    }

    /// <summary>
    /// Turning by 90 brings slot 2 from the right to the pointer, and cancels its own rotation of
    /// -90, so it stands upright.
    /// </summary>
    void TurnWheelTo(float degrees) => spinBack.Rotation = spinItems.Rotation = degrees;
}
