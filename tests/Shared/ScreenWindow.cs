using System.Globalization;
using System.Text.RegularExpressions;

namespace Plinkora.Testing;

/// <summary>A window on a virtual screen. Points are in screen units: origin in the centre, y up.</summary>
internal sealed class ScreenWindow
{
    private readonly VirtualScreen screen;
    private readonly string id;
    private readonly Vector2 screenSize;
    private Matrix3x2 toPixels;

    public ScreenWindow(VirtualScreen screen, string id, Vector2 screenSize)
    {
        (this.screen, this.id, this.screenSize) = (screen, id, screenSize);
        Measure();
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Presses and releases within a fraction of one step.</summary>
    public void Click(Vector2 point) => WithPointerAt(point, "mousedown", 1, "mouseup", 1);

    public void Press(Vector2 point) => WithPointerAt(point, "mousedown", 1);

    public void Release() => screen.Xdotool("mouseup", 1);

    /// <summary>Presses a key by its X name, such as "Escape" or "Return".</summary>
    public void PressKey(string name) => screen.Xdotool("key", name);

    public void Type(string text) => screen.Xdotool("type", text);

    /// <summary>Gives the window the keyboard, or takes it away.</summary>
    public void SetFocus(bool focused) => screen.Xdotool("windowfocus", focused ? id : "0");

    public void Resize(int width, int height)
    {
        screen.Xdotool("windowmove", id, 0, 0, "windowsize", "--sync", id, width, height);
        Measure();
    }

    public Screenshot Capture() => new(File.ReadAllBytes(screen.FrameBuffer), toPixels);

    /// <summary>A failure leaves the last screenshot behind, and says where.</summary>
    public void WaitUntil(Func<Screenshot, bool> shows, string what)
    {
        try
        {
            screen.WaitUntil(() => shows(Capture()), what);
        }
        catch (Xunit.Sdk.XunitException failure)
        {
            var evidence = Path.Combine(Path.GetTempPath(), $"plinkora-{Guid.NewGuid():N}.xwd");
            File.Copy(screen.FrameBuffer, evidence);
            Assert.Fail($"{failure.Message} The screen is in {evidence}");
        }
    }

    private void WithPointerAt(Vector2 point, params object[] then)
    {
        var pixel = Vector2.Transform(point, toPixels);
        screen.Xdotool(["mousemove", (int)pixel.X, (int)pixel.Y, .. then]);
    }

    private void Measure()
    {
        var geometry = screen.Xdotool("getwindowgeometry", "--shell", id);
        Size = new Vector2(Field("WIDTH"), Field("HEIGHT"));
        var scale = Math.Min(Size.X / screenSize.X, Size.Y / screenSize.Y);
        toPixels = new Matrix3x2(scale, 0, 0, -scale, Field("X") + Size.X / 2, Field("Y") + Size.Y / 2);

        int Field(string name) =>
            int.Parse(Regex.Match(geometry, $"(?m)^{name}=(.+)$").Groups[1].Value, CultureInfo.InvariantCulture);
    }
}
