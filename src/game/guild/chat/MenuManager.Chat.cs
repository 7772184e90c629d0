/*
 * Shows a fixed notice about the unfinished chat, opened by the mail button of the global chat.
 */
namespace Quelt;

public sealed partial class MenuManager
{
    public void UnderContructMenu() => Inform(
        "Chat system under test. As soon as everything works - it will be shared with you. "
        + "Thank you for your patience and understanding!");
}
