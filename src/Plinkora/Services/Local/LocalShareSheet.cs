/*
 * Offers a message for copying or mailing in an overlay window. Show builds the window, then fills
 * in the caller's texts; the local functions serve the two buttons and write their outcome to the
 * status line.
 */
using Plinkora.App;
using Plinkora.UI;

namespace Plinkora.Services;

/// <summary>A chooser that copies the message to the clipboard or opens it as a mail.</summary>
public sealed class LocalShareSheet(World world) : IShareSheet
{
    public void Show(string chooserTitle, string subject, string text)
    {
        var overlay = new Overlay();
        var status = Kit.Paragraph("Status", null, 0, -236, 520, 64, Fonts.Note);
        overlay.ShowWindow(
            world, "Share", "", 600, 600,
            Kit.Well("Message", 0, 144, 520, 144).With(
                Kit.Icon("Icon", "icon", -188, 0, 104),
                Kit.Paragraph("Text", null, 60, 0, 360, 124)),
            Controls.Button("Copy", "share_copy", 0, -8, 520, Copy, Tone.Gold, "icon_copy"),
            Controls.Button("Mail", "share_mail", 0, -120, 520, Mail, icon: "icon_mail"),
            status);
        // Title and message are ready-made texts, not keys of the text table, so they are set on
        // the labels afterwards. This relies on Delay being 0: with a delay, Enter would add the
        // window only after the wait.
        overlay.Node.Get<Label>("Group_Content/Title/Label").Text = chooserTitle;
        overlay.Node.Get<Label>("Group_Content/Message/Text").Text = text;

        void Copy()
        {
            world.Platform.Device.SetClipboard(text);
            Report("share_copied", Palette.Success);
        }

        void Mail()
        {
            // Escaping keeps the texts inside their own fields: "a&b" becomes "a%26b" instead of
            // starting a new one.
            if (Links.TryOpen(world, $"mailto:?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(text)}"))
                overlay.Close();
            else
                Report("share_no_mail", Palette.Danger);
        }

        void Report(string key, Color color) => (status.Get<Label>().Key, status.Get<Label>().Color) = (key, color);
    }
}
