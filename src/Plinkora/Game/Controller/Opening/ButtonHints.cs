namespace Plinkora.Gameplay;

/// <summary>The fingers that introduce recall on the tutorial stages, and the airplane change on the next three.</summary>
/// <param name="stage">0 outside stage mode.</param>
public sealed class ButtonHints(ButtonBar bar, int stage)
{
    public const int FirstAirplaneStage = 11;

    private const float RecallHintDelay = 2;

    // Over the airplane button.
    private Node? _fingerobj;

    // Over the recall button, and the seconds of speed-up that lead to it.
    private Node? _fingerobj_return;
    private float _fingerobj_return_starttime;

    private bool _fingerobj_return_state => _fingerobj_return is { Active: true };

    public static bool IntroducesAirplanes(int stage) => stage is >= FirstAirplaneStage and < FirstAirplaneStage + 3;

    public void ShowAirplaneHint()
    {
        if (IntroducesAirplanes(stage))
            _fingerobj = bar.m_random_btn.Node.AddCopyOf(HintFinger.Template);
    }

    public void HideAirplaneHint() => _fingerobj?.Active = false;

    /// <summary>Counts the time for which a volley has been sped up, and suggests a recall when it drags on.</summary>
    public void CountSpeedUp(float delta)
    {
        _fingerobj_return_starttime += delta;
        if (_fingerobj_return_starttime > RecallHintDelay && TutorialTargets.Of(stage) is not null)
            Check_Finger_ReturnAni(true);
    }

    /// <summary>Shows or hides the finger over the recall button.</summary>
    public void Check_Finger_ReturnAni(bool changestate)
    {
        if (changestate == _fingerobj_return_state)
            return;
        _fingerobj_return ??= bar.ballresetBtn.Node.AddCopyOf(HintFinger.Template);
        _fingerobj_return.Active = changestate;
        if (!changestate)
            _fingerobj_return_starttime = 0;
    }
}
