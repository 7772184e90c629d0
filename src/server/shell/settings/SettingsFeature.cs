namespace Quelt.Server;

/// <summary>The settings kept on the server, and the nickname.</summary>
public sealed class SettingsFeature(Realm realm) : Feature(realm)
{
    const int ShortestNickname = 3;
    const int LongestNickname = 16;

    HeroSettings Settings => Hero.Settings;

    public override void Register(Routes routes)
    {
        void Switch(string method, Action<bool> set) => routes.On(method, request => set(request.Flag("active")));

        Switch("boss_notifications", active => Settings.BossNotifications = active);
        Switch("ruins_notifications", active => Settings.RuinsNotifications = active);
        Switch("train_notifications", active => Settings.TrainingNotifications = active);
        Switch("train_offline_notifications", active => Settings.OfflineTrainingNotifications = active);
        Switch("reminder_notifications", active => Settings.ReminderNotifications = active);
        Switch("settings_exp_animation", active => Settings.ExpAnimation = active);
        Switch("toggle_auto_energy", active => Settings.BuyEnergy = active);
        routes.On("toggle_heal_type", request => Settings.HealWithEnergy = request.Flag("energy"));
        routes.On("change_language", request => Settings.Language = request.Text("lang"));
        routes.On("set_nickname", request => SetNickname(request.Text("nickname")));

        // This server pushes nothing to devices, so it has no reason to keep their tokens.
        routes.On("notify_token", () => Send("empty"));
    }

    /// <summary>Gives any hero a new nickname, or refuses one that is unfit or taken.</summary>
    public void Rename(Hero hero, string wanted)
    {
        var nickname = wanted.Trim();
        var lengths = $"A nickname has {ShortestNickname} to {LongestNickname} characters.";
        Require(nickname.Length >= ShortestNickname, lengths, NameTooShort);
        Require(nickname.Length <= LongestNickname, lengths, NameTooLong);

        // Nicknames go into rich text that other players read, so they cannot hold markup.
        Require(
            nickname.All(letter => char.IsLetterOrDigit(letter) || letter is ' ' or '_' or '-'),
            "A nickname may hold only letters, digits, spaces, hyphens and underscores.",
            NameNotAllowed);
        Require(
            Players.Seek(other => other != hero && other.Nickname.Equals(nickname, StringComparison.OrdinalIgnoreCase)) is null,
            "This nickname is already taken.",
            NameTaken);

        hero.Nickname = nickname;
        hero.NicknameChosen = true;
        if (hero == Hero)
            Send("update_nickname", new { success = true, nickname });
    }

    void SetNickname(string wanted)
    {
        var isFirst = !Hero.NicknameChosen;
        Rename(Hero, wanted);
        if (isFirst)
            Report(DeedKind.FirstNicknameChosen);
    }
}
