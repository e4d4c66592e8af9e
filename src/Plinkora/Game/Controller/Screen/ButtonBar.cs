using Plinkora.UI;

namespace Plinkora.Gameplay;

/// <summary>
/// The bar below the field. Group 1, with the power-ups, the aiming bar and the airplane change, shows between
/// volleys; group 2, with recall, speed-up and undo, shows during one.
/// </summary>
public sealed class ButtonBar
{
    // The buttons are low and flat, so that the airplane's tail clears them wherever it stands.
    private const float ButtonsY = -599;
    private const float ButtonHeight = 72;

    private static readonly Vector2 Flat = new(1, 0);

    // The aiming bar's handle.
    private readonly Node boardbarangle;

    private readonly Node m_itembtn_lock;
    private readonly Node m_random_lock;
    private readonly Node m_random_img;
    private readonly Node m_random_carat;
    private readonly AlphaTween m_random_carateffect;

    // A swap from one group to the other is running.
    private bool ischangebtnplay_1to2;
    private bool ischangebtnplay_2to1;

    public ButtonBar(Node panel)
    {
        btngroup1 = panel["Btn1"];
        btngroup2 = panel["Btn2"];
        boardbarangle = btngroup1["BarBtn/BarAngle"];
        m_itembtn_btn = btngroup1.Get<Button>("btn_item");
        m_itembtn_lock = btngroup1["btn_item/lock"];
        m_random_btn = btngroup1.Get<Button>("btn_random");
        m_random_lock = btngroup1["btn_random/lock"];
        m_random_img = btngroup1["btn_random/img"];
        m_random_carat = btngroup1["btn_random/carat"];
        m_random_carateffect = m_random_img.Get<AlphaTween>();
        ballresetBtn = btngroup2.Get<Button>("BallReset");
        ballaccelBtn = btngroup2.Get<Button>("Ball_2x");
        ballreturnBtn = btngroup2.Get<Button>("BallReturn");
    }

    public Node btngroup1 { get; }

    public Node btngroup2 { get; }

    public Button m_itembtn_btn { get; }

    /// <summary>The airplane change.</summary>
    public Button m_random_btn { get; }

    /// <summary>Recall.</summary>
    public Button ballresetBtn { get; }

    public Button ballaccelBtn { get; }

    /// <summary>Undo.</summary>
    public Button ballreturnBtn { get; }

    /// <summary>The power-up button is dimmed and takes no click.</summary>
    public bool m_itembtn_cover { get => m_itembtn_btn.Locked; set => m_itembtn_btn.Locked = value; }

    /// <summary>A power-up may be chosen: no aim is held and no swap has taken the choice away.</summary>
    public bool ItemsEnabled { get; set; } = true;

    public static Node Build() => new("BackgroundPanel")
    {
        Group("Btn1").With(
            new Node("BarBtn", 0, -1)
            {
                new Sprite("hud_aim_bar"),
                new Node("BarAngle") { new Sprite("hud_aim_knob") },
            },
            Lockable("btn_item", "icon_bolt", -288),
            Lockable("btn_random", "icon_airplane", 288).With(Kit.Icon("carat", "carat", 44, 22, 36))),
        Group("Btn2").Hidden().With(
            InFlight("BallReset", "icon_recall", -176),
            InFlight("Ball_2x", "icon_speed", 0).With(Kit.Image("cover", "hud_lit", 0, 0, 172, 92).With(Kit.FadeIn()).Hidden()),
            Priced(InFlight("BallReturn", "icon_undo", 176), Undo.Price)),
    };

    /// <summary>Makes everything pressable again that the last turn has switched off.</summary>
    public void Reset()
    {
        (ischangebtnplay_2to1, ItemsEnabled) = (false, true);
        EnableFlightButtons(true);
        LockItemButton(false);
    }

    /// <summary>Puts the aiming bar's handle at a screen x.</summary>
    public void MoveHandle(float x) => boardbarangle.X = x;

    public void EnableFlightButtons(bool enabled) =>
        ballresetBtn.Enabled = ballaccelBtn.Enabled = ballreturnBtn.Enabled = enabled;

    public void LockItemButton(bool locked) => m_itembtn_cover = m_itembtn_lock.Active = locked;

    public void LockAirplaneButton(bool locked)
    {
        m_random_btn.Locked = m_random_lock.Active = locked;
        m_random_carat.Active = !locked;
    }

    /// <summary>Suggests a change of airplane.</summary>
    public void BlinkAirplaneButton(bool blinking)
    {
        m_random_carateffect.Enabled = blinking && !m_random_btn.Locked;
        if (!m_random_carateffect.Enabled)
            m_random_img.Alpha = 1;
    }

    /// <summary>Shows group 2 outside a volley.</summary>
    public IEnumerable<Wait> ChangeBtnPlay1()
    {
        if (ischangebtnplay_1to2)
            yield break;
        (ischangebtnplay_1to2, ItemsEnabled) = (true, false);
        foreach (var wait in Swap(btngroup1, btngroup2, 0.3f))
            yield return wait;
        ischangebtnplay_1to2 = false;
        yield return Wait.Frame;
    }

    /// <summary>Brings group 1 back when the balls are home.</summary>
    public IEnumerable<Wait> ChangeBtnPlay2()
    {
        if (!ischangebtnplay_2to1)
        {
            ischangebtnplay_2to1 = true;
            foreach (var wait in Swap(btngroup2, btngroup1, 0.3f))
                yield return wait;
            (ischangebtnplay_2to1, ItemsEnabled) = (false, true);
        }

        yield return Wait.Frame;
    }

    /// <summary>Shows group 2 as a volley starts.</summary>
    public IEnumerable<Wait> ProcessFire2()
    {
        EnableFlightButtons(false);
        foreach (var wait in Swap(btngroup1, btngroup2, 0.205f))
            yield return wait;
        EnableFlightButtons(true);
    }

    /// <summary>Folds group 1 away for a change of airplane.</summary>
    public void Collapse() => Squash(btngroup1);

    public void Restore() => Grow(btngroup1);

    private static void Squash(Node group) => Play(group, Vector2.One, Flat);

    private static void Grow(Node group) => Play(group, Flat, Vector2.One);

    private static IEnumerable<Wait> Swap(Node leaving, Node coming, float settleSeconds)
    {
        if (leaving.Active)
            Squash(leaving);
        yield return Wait.Seconds(0.2f);
        (leaving.Active, coming.Active, coming.Scale) = (false, true, Flat);
        yield return Wait.Seconds(0.01f);
        Grow(coming);
        yield return Wait.Seconds(settleSeconds);
    }

    private static void Play(Node group, Vector2 from, Vector2 to)
    {
        group.Get<ScaleTween>().Play(from, to);
        group.Get<AlphaTween>().Play(from.Y, to.Y);
    }

    private static Node Group(string name) => new(name, 0, ButtonsY)
    {
        new ScaleTween(1, 1) { Duration = 0.16f, Ease = Ease.InOut, Enabled = false },
        new AlphaTween(1, 1) { Duration = 0.16f, Enabled = false },
    };

    private static Node Lockable(string name, string icon, float x) =>
        Controls.Blank(name, x, 0, 120, ButtonHeight, null).With(
            Controls.Emblem(icon, 0, 50, Tone.Blue, "img")
                .With(new AlphaTween(1, 0.25f) { Duration = 0.4f, Style = TweenStyle.PingPong, Enabled = false }),
            Kit.Icon("lock", "icon_lock", 38, -8, 32).With(Kit.FadeIn()).Hidden());

    private static Node Priced(Node button, int price)
    {
        button["img"].X = -32;
        return button.With(
            Kit.Icon("carat", "carat", 34, 18, 26),
            Kit.Text("Price", Numerals.Plain[price], 34, -7, 60, Tone.Blue.Font(24)));
    }

    private static Node InFlight(string name, string icon, float x) =>
        Controls.Blank(name, x, 0, 152, ButtonHeight, null).With(Controls.Emblem(icon, 0, 46, Tone.Blue, "img"));
}
