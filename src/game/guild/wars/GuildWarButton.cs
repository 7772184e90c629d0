using Quelt.Utils;

namespace Quelt;

/// <summary>The row of a war proposal: a tap opens the guild's card, and the button at its end starts the war.</summary>
public sealed class GuildWarButton : Row
{
    readonly GameButton buttonRevenge = Ui.Confirm("Accept").Compact().Sized(180, Measures.RowHeight);

    public GuildWarButton(Guild info)
    {
        Gap = 12;
        Add(new GuildButton(info).Grow().Does(() => GuildManager.AskForGuildCard(info.id)));
        Add(buttonRevenge.Does(() => MenuManager.Instance.Confirm(
            "Confirm",
            "Are you sure you want to start a war battle?",
            () => Requests.Ask("start_guild_war", $$"""{"guild_id":"{{info.prop_id}}"}"""))));
    }
}
