/*
 * Builds the consent window and keeps its two tick states. Build makes one component and hands its
 * methods to the buttons, so the rows, the links and OK act on the same instance. A tick flips its
 * field, redraws through ShowTicks and may call accepted; OK is the other way there. ShowTicks
 * finds nodes by the names that Build and Row give them, so a renamed node needs both changed.
 */
using Plinkora.Services;
using Plinkora.UI;

namespace Plinkora.App;

/// <summary>Asks for the terms and the privacy policy. Ticking both accepts, and so does OK once the terms are ticked.</summary>
internal sealed class ConsentScreen(Action accepted) : Component
{
    private bool m_IsTerms;
    private bool m_IsPrivacy;

    /// <param name="korean">The links lead to the Korean pages.</param>
    public static Node Build(bool korean, Action accepted)
    {
        var screen = new ConsentScreen(accepted);
        Action readTerms = korean ? screen.OpenLink_serviceko : screen.OpenLink_serviceen;
        Action readPolicy = korean ? screen.OpenLink_policyko : screen.OpenLink_policyen;
        return new Node(korean ? "Terms_KR" : "Terms")
        {
            screen,
            new AlphaTween(0, 1) { Duration = 0.3f },
            StreamBG.Build(),
            Splash.Logo(392),
            Kit.Window("consent_title", 656, 640, -192).With(
                Kit.Paragraph("Text", "consent_text", 0, 184, 560, 96),
                Row("terms_default", "terms_title", 60, screen.OnTermsDefault, readTerms),
                Row("privacy_default", "privacy_title", -68, screen.OnPrivacyDefault, readPolicy),
                Controls.Button("OK", "consent_ok", 0, -224, 320, screen.OnPrivacyOK, Tone.Gold)),
        };
    }

    /// <summary>
    /// Both fields start false, so this hides both check marks and locks OK before the first click.
    /// </summary>
    protected override void OnCreated() => ShowTicks();

    private static Node Row(string name, string key, float y, Action ticked, Action read) => Kit.Card(name, 0, y, 584, 112).With(
        new Node("box", -232)
        {
            new Sprite("ui_well", 68, 68),
            // The caption beside the box ticks it too.
            new Button(424, 96) { Offset = new Vector2(160, 0), Clicked = ticked },
            Kit.Icon("check", "icon_check", 0, 0, 52, Palette.Success).With(Kit.Stamp()),
            Kit.Caption("Label", key, 52, 0, 320, Fonts.Strong, align: TextAlign.Left),
        },
        Controls.Button("Read", "consent_read", 214, 0, 132, read, height: 72));

    private void OpenLink_policyen() => Links.OpenPolicy(World, "?detail=pen");

    private void OpenLink_policyko() => Links.OpenPolicy(World, "?detail=pko");

    private void OpenLink_serviceen() => Links.OpenTerms(World, "?detail=sen");

    private void OpenLink_serviceko() => Links.OpenTerms(World, "?detail=sko");

    private void OnTermsDefault() => Tick(ref m_IsTerms);

    private void OnPrivacyDefault() => Tick(ref m_IsPrivacy);

    private void OnPrivacyOK()
    {
        // ShowTicks locks OK under the same condition; the privacy tick is not needed here.
        if (m_IsTerms)
            accepted();
    }

    /// <summary>
    /// The field comes by reference, so ShowTicks and the test below see its new value. With the
    /// terms ticked, ticking privacy accepts; unticking cannot, as one field is then false. Ticking
    /// again calls accepted again, so the callback must bear repeats.
    /// </summary>
    private void Tick(ref bool box)
    {
        box = !box;
        ShowTicks();
        if (m_IsTerms && m_IsPrivacy)
            accepted();
    }

    private void ShowTicks()
    {
        var window = Node["Group_Content"];
        window["terms_default/box/check"].Active = m_IsTerms;
        window["privacy_default/box/check"].Active = m_IsPrivacy;
        window.Get<Button>("OK").Locked = !m_IsTerms;
    }
}
