using Plinkora.App;

namespace Plinkora.UI;

/// <summary>A setting that is on or off, on a card that is pressed as a whole. It is read each time it appears.</summary>
internal sealed class SettingRow(Func<World, bool> isOn, Action<World, bool> turn) : Component
{
    private static readonly Clip SlideOn = new("on", Track.X("Switch/Knob", (0, -28), (0.12f, 28, Ease.Out)));
    private static readonly Clip SlideOff = new("off", Track.X("Switch/Knob", (0, 28), (0.12f, -28, Ease.Out)));

    public static Node Build(string name, string key, string icon, float y, Func<World, bool> isOn, Action<World, bool> turn)
    {
        var row = new SettingRow(isOn, turn);
        return Kit.Card(name, 0, y, 520, 96).With(new Button(520, 96) { Clicked = row.Flip }).With(new Node("bgmObj")
        {
            new ClipPlayer(SlideOn, SlideOff) { RealTime = true },
            row,
            Kit.Icon("Btnimg", icon, -208, 2, 52).With(Kit.Icon("img_off", "icon_off", 0, 0, 64).With(Kit.Stamp())),
            Kit.Caption("Label", key, -164, 2, 216, Fonts.Strong, align: TextAlign.Left),
            Kit.Text("Label_onoff", "", 120, 2, 64, Fonts.Small, align: TextAlign.Right),
            Kit.Image("Switch", "ui_switch_on", 188, 2, 112, 56).With(Kit.Icon("Knob", "ui_knob", 0, 0, 56)),
        });
    }

    protected override void OnSwitchedOn()
    {
        Show();
        Node.Get<ClipPlayer>().Finish();
    }

    private void Flip()
    {
        turn(World, !isOn(World));
        Show();

        // After the change, so that switching the effects off is silent and switching them on is heard.
        World.SoundManager.PlayEffect(SoundManager.EffectType.sound_btn_nomal);
    }

    private void Show()
    {
        var on = isOn(World);
        Node["Btnimg/img_off"].Active = !on;
        Node.Get<Sprite>("Switch").PictureName = on ? "ui_switch_on" : "ui_switch_off";
        var state = Node.Get<Label>("Label_onoff");
        (state.Text, state.Color) = on ? ("ON", Palette.Success) : ("OFF", Palette.Quiet);
        Node.Get<ClipPlayer>().Play((on ? SlideOn : SlideOff).Name);
    }
}
