/*
 * Shows one guild as a list row with its emblem, name, size, level and trophies, and a lock if it
 * takes members by invitation only. The constructor copies these values once, so a guild that has
 * changed needs a new row.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>The row of every list of guilds. The lists bind its tap, and the ranking writes the place.</summary>
public sealed class GuildButton : Button
{
    public readonly Image locked = Ui.Icon(Marks.Lock, 52);
    public readonly Label ranking = Ui.Text("", TextStyles.Subtitle with { Color = Palette.Gold });
    public readonly Label trophies = Ui.Text("", TextStyles.Value with { Color = Palette.Gold });

    readonly RowFace face = new();

    public GuildButton(Guild guild)
    {
        face.ShowTitleVerbatim();
        (face.Leading.Background, face.Leading.Padding) = (null, 0);
        // The place shares the line of the members and stays empty in lists that write no ranking.
        face.Lines.Add(new Row(members, ranking) { Gap = Measures.WideGap });
        Add(face.Holding(locked, Ui.Amount(Icons.Trophy, trophies)));
        this.Styled(Surface.Row);

        sprite.Picture = GuildManager.GetEmblemByName(guild.sprite);
        locked.Active = guild.invite_only;
        nickname.Text = guild.name;
        members.Text = MembersAndLevel(guild);
        trophies.Text = $"{guild.trophies}";
    }

    public Image sprite => face.Icon;

    public Label nickname => face.Title;

    public Label members => face.Subtitle;

    /// <summary>
    /// A guild with 12 of 30 members at level 5 gives "[12/30] | 5 LVL".
    /// </summary>
    internal static string MembersAndLevel(Guild guild) => $"[{guild.members}/{guild.members_max}] | {guild.level} LVL";
}
