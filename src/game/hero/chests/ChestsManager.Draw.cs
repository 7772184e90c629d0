using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class ChestsManager
{
    const float transitionDuration = 6, timeToWaitAtEnd = 0.8f;

    /// <summary>How far from its middle the won icon may come to rest under the marker.</summary>
    const float Leeway = 60;

    const float FirstTick = -65, Arrived = 1e-10f;
    const int LongestRunUp = 200;

    static readonly Color GemAmount = Color.FromRgb(0x248CCF), OtherAmount = Color.FromRgb(0xCFC824);

    ChestContent reward = new();
    Vector2 drawHolderEndPosition;

    public void ChestReward(GetChestOpenReward draw)
    {
        reward = draw.reward;
        ShowQuantity(draw.chest_quantity);
        ToggleDrawPopups(false);
        drawAllPopup.Active = true;
        AudioManager.Instance.StopPlayAudioEvents();
        if (draw.skip) EndDraw();
        else StartReel(draw.draw_data);
    }

    /// <summary>Gathers speed for a quarter of the time, then creeps ever more slowly up to its end.</summary>
    static float animationCurve(float time) => 1 - MathF.Pow(1 - time, 4) * (1 + 4 * time);

    // More icons than this would only be a blur.
    static ChestContent[] AroundPrize(ChestContent[] entries) =>
        [.. entries.Skip(Array.FindLastIndex(entries, entry => entry.reward) - LongestRunUp).Take(2 * LongestRunUp)];

    // The reel turns only while it is seen, so that a draw put away with its screen does not come back over another.
    void StartReel(ChestContent[] entries)
    {
        drawPopup.StopRoutines();
        drawPopup.Active = true;
        entries = AroundPrize(entries);
        reel.Load(entries);
        var won = Array.FindLastIndex(entries, entry => entry.reward);
        if (won >= 0) drawHolderEndPosition = new(-Reel.Pitch * won + Leeway * (2 * Stage.Random.NextSingle() - 1), 0);
        drawChest.PopIn(0.5f);
        drawPopup.StartRoutine(AnimatePosition());
    }

    IEnumerable<Wait> AnimatePosition()
    {
        var (elapsed, threshold) = (0f, FirstTick);
        while (Vector2.DistanceSquared(reel.drawLayout.Position, drawHolderEndPosition) >= Arrived)
        {
            elapsed += Stage.DeltaTime;
            reel.drawLayout.Position = drawHolderEndPosition * animationCurve(Math.Min(elapsed / transitionDuration, 1));
            if (reel.drawLayout.X < threshold)
            {
                AudioManager.Instance.PlayEffectSound("draw");
                reel.Tick();
                threshold -= Reel.Pitch;
            }

            yield return Wait.Frame;
        }

        reel.Rest();
        yield return Wait.Seconds(timeToWaitAtEnd);
        EndDraw();
    }

    void EndDraw()
    {
        drawPopup.StopRoutines();
        (drawAllPopup.Active, drawPopup.Active) = (true, false);
        SetChestRewardPopup();
        AudioManager.Instance.PlayEffectSound("win_2");
        reel.drawLayout.Clear();
    }

    void SetChestRewardPopup()
    {
        if (reward.IsItem) ShowItemReward(reward);
        else if (reward.IsAmount) ShowAmountReward(reward);
    }

    void ShowItemReward(ChestContent item)
    {
        rewardPopup.Active = true;
        rewardItemContainer.Present(item);
        ShowName(chestPopupRewardName, item);
        itemRewardStatsObj.SetChildren(ContentLines.OfReward(item));
        itemSellPrice.Text = StatsManager.PrettyNumber(item.price);
        itemPopupSell.Does(() =>
        {
            InventoryManager.SellItem(item.id);
            ToggleDrawPopups(false);
        });
    }

    void ShowAmountReward(ChestContent content)
    {
        rewardGoldGemPopup.Active = true;
        rewardGoldGemContainer.Present(content);
        (amountReward.Text, amountReward.Color) = ($"{content.amount}", content.content_type == "gem" ? GemAmount : OtherAmount);
        amountName.Text = content.name;
    }

    // Leaving in the middle of the reel must not keep from the player what he has won.
    internal void CloseDraw()
    {
        if (drawPopup.Active) EndDraw();
        else ToggleDrawPopups(false);
    }

    void ToggleDrawPopups(bool status) => drawAllPopup.Active = rewardPopup.Active = rewardGoldGemPopup.Active = status;
}
