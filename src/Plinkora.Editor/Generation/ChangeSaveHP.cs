namespace Plinkora.Editor;

/// <summary>What the curve gives one line: the hit points of its bricks and of its bonus bricks.</summary>
/// <param name="LineNum">The line's index, from 0.</param>
public readonly record struct ChangeSaveHP(int LineNum, int Hp, int BonusHp);
