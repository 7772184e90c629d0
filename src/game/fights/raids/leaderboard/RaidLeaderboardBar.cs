/*
 * Shows one run with its place, nickname, attacks and time. SetItem puts either a medal or the
 * place's number in front, depending on whether CommunityPictures has a medal for that place.
 */
namespace Quelt;

/// <summary>One place of a raid's leaderboard.</summary>
public sealed class RaidLeaderboardBar : Node
{
    readonly RowFace face = new();
    readonly Label positionTxt = Ui.Text("", TextStyles.Outlined with { Size = 42 });
    readonly Label tours = Ui.Text("", TextStyles.Value with { Size = 32, Color = Palette.Gold });

    public RaidLeaderboardBar()
    {
        Background = Skins.Raised;
        face.ShowTitleVerbatim();
        face.Leading.Add(positionTxt);
        Add(face.Holding(tours));
    }

    Label nickname => face.Title;

    Label time => face.Subtitle;

    public void SetItem(RaidLeaderboard row, int position)
    {
        (nickname.Text, tours.Text, time.Text) = (row.nickname, $"Tours: {row.end_tours}", $"Time: {Duration(row.end_time)}");
        // A null picture means that the place has no medal; the icon is then hidden and the number
        // takes over.
        face.Icon.Picture = CommunityPictures.Medal(position);
        face.Icon.Active = face.Icon.Picture is not null;
        (positionTxt.Text, positionTxt.Active) = ($"{position}", !face.Icon.Active);
    }

    /// <summary>
    /// Leading zero units are dropped, later ones are kept: 5 gives "05s", 65 gives "01m 05s" and
    /// 3600 gives "01h 00m 00s".
    /// </summary>
    static string Duration(int seconds) => TimeText.Split(seconds) switch
    {
        (0, 0, 0) => "0s",
        (0, 0, var s) => $"{s:D2}s",
        (0, var m, var s) => $"{m:D2}m {s:D2}s",
        var (h, m, s) => $"{h:D2}h {m:D2}m {s:D2}s",
    };
}
