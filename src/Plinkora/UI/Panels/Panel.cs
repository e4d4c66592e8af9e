using Plinkora.App;

namespace Plinkora.UI;

/// <summary>
/// A screen or popup. Its play-once tweens run forward when it opens and backward when it closes, and while it is open
/// it is on the stack of <see cref="PanelManager"/>. Only then do the buttons below it act, wherever they were bound:
/// while it fades out, or before it first opens, they take presses and do nothing.
/// </summary>
public class Panel : Component, IClickGate
{
    private List<Tween> oncePlayTweeners = [];
    private float tweenDuration;
    private bool wasOpened;
    private bool isApplicationQuitting;

    public bool isOpened { get; private set; }
    public bool IsOnTop => Stack.Peek() == this;

    bool IClickGate.IsOpen => isOpened;

    /// <summary>The back key is left to this panel or its screen instead of <see cref="BackButtonHandler"/>.</summary>
    protected internal virtual bool HandlesBackKey => false;

    private PanelManager Stack => PanelManager.Instance(World);

    public float GetTweenDuration() => tweenDuration;

    /// <summary>False when the panel is open already.</summary>
    public virtual bool Open()
    {
        if (isOpened)
            return false;
        Stack.Push(this);
        StopSequences();
        Node.Active = true;
        foreach (var tween in oncePlayTweeners)
            tween.PlayForward();
        ApplyLanguage();
        isOpened = wasOpened = true;
        return true;
    }

    /// <summary>False when the panel is not open.</summary>
    public virtual bool Close()
    {
        if (!isOpened)
            return false;
        Stack.Pop(this);
        isOpened = false;
        if (!IsDestroyed)
        {
            foreach (var tween in oncePlayTweeners)
                tween.PlayBackward();
            StopSequences();
            Run(CloseAfterDelay(tweenDuration));
        }
        OnClosed();
        return true;
    }

    protected internal virtual void ApplyLanguage() { }

    /// <summary>Another panel has covered this one, or has uncovered it.</summary>
    protected internal virtual void OnSetFocus(bool value) { }

    protected internal virtual void OnBackKey() => Close();

    /// <summary>After every successful close, also the one by which a destroyed panel leaves the stack.</summary>
    protected virtual void OnClosed() { }

    /// <summary>Once the closing tweens have run. A panel that is destroyed never gets here.</summary>
    protected virtual void InternalClose() => Node.Active = false;

    protected virtual void GatherOncePlayTweeners()
    {
        oncePlayTweeners = [.. Node.GetAll<Tween>().Where(tween => tween.Style == TweenStyle.Once)];
        tweenDuration = oncePlayTweeners.Select(tween => tween.Delay + tween.Duration).DefaultIfEmpty().Max();
    }

    protected void Play(SoundManager.EffectType sound) => World.SoundManager.PlayEffect(sound);

    /// <summary>What an ordinary button does: it clicks and acts.</summary>
    protected void Press(Action action)
    {
        Play(SoundManager.EffectType.sound_btn_nomal);
        action();
    }

    /// <summary>What a close button does.</summary>
    protected void Dismiss()
    {
        Play(SoundManager.EffectType.sound_btn_cancel);
        Close();
    }

    protected override void OnCreated() => GatherOncePlayTweeners();

    protected override void OnFirstFrame()
    {
        // A panel that was opened and closed before its first frame stays closed.
        if (!wasOpened)
            Open();
    }

    protected override void OnApplicationQuit() => isApplicationQuitting = true;

    protected override void OnDestroyed()
    {
        if (!isApplicationQuitting)
            Close();
    }

    private IEnumerable<Wait> CloseAfterDelay(float delay)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        InternalClose();
    }
}
