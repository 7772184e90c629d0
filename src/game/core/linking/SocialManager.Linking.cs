/*
 * Handles the server's answer that an identity already owns a character. The three Parse methods
 * differ only in the request that will carry the choice; OfferCharacters opens the shared popup
 * and fills both cards. A tap asks for confirmation first, and only then does the request go out.
 */
using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class SocialManager
{
    public void ParseGoogleConnect(GoogleConnect answer) => OfferCharacters(answer, "google_choose");

    public void ParseFacebookConnect(FacebookConnect answer) => OfferCharacters(answer, "facebook_choose");

    public void ParseAppleConnect(AppleConnect answer) => OfferCharacters(answer, "apple_choose");

    internal void HideCharacterChoice() => facebookConnectPopup.Active = false;

    void OfferCharacters(LinkConflict answer, string method)
    {
        facebookConnectPopup.Active = true;
        currentCharacter.Appearance = StatsManager.Instance.Appearance;
        // The type tells the server which character stays; the token and the found id go along
        // with either choice.
        Offer(fbConnectFirstBtn, fbConnectFirstTxt, "(FOUND CHARACTER)", answer.find_name, answer.find_level, "found");
        Offer(fbConnectSecondBtn, fbConnectSecondTxt, "(CURRENT CHARACTER)", answer.cur_name, answer.cur_level, "actual");

        void Offer(Button button, Label label, string heading, string nickname, int level, string type)
        {
            // The nickname is shown in rich text, where unescaped markup in it would change the
            // display.
            var name = RichText.Escape(nickname);
            label.Text = $"{heading}\nNickname: {name}\nLevel: {level}";
            button.Does(() => Menu.Confirm(
                "Confirm",
                $"Are you sure you want to keep the character with the nickname <b>{name}</b>? Decision is irreversible!",
                () => Requests.Ask(
                    method, $$"""{"type": "{{type}}", "token": "{{answer.cur_token}}", "id":"{{answer.find_id}}"}""")));
        }
    }
}
