using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>One button of a dial puzzle: its digit's position in the judge's status and one
/// scene object per state (state 0 first).</summary>
public abstract class DialTap : TapCollider
{
    public int Idx;
    public GameObject[] Btns = [];

    /// <summary>Shows state <paramref name="state"/> and hides every other.</summary>
    public void ShowState(int state)
    {
        for (int k = 0; k < Btns.Length; k++) Btns[k].SetActive(k == state);
    }
}

/// <summary>
/// A cycling dial button: each tap (unless the puzzle is solved) plays the tap sound, advances the
/// button's digit with wrap-around, shows the new state and asks the judge. Members give their
/// solved guard, sound and push; buttons that move when pressed derive from <see cref="PushDialTap{TJudge}"/>.
/// </summary>
public abstract class DialTap<TJudge> : DialTap where TJudge : DialJudge
{
    public TJudge? JudgeClass;

    /// <summary>The solved guard: true stops the tap silently.</summary>
    protected abstract bool Solved { get; }

    protected virtual string TapSound => "TapButton";

    protected override void OnTap()
    {
        if (Solved || JudgeClass is null || Btns.Length == 0) return;
        AudioManager.Instance.SoundSE(TapSound);
        var s = JudgeClass.Status;
        int d = s[Idx] - '0';
        int n = d + 1 >= Btns.Length ? 0 : d + 1;
        JudgeClass.Status = string.Concat(s.AsSpan(0, Idx), n.ToString(), s.AsSpan(Idx + 1));
        Btns[d].SetActive(false);
        Btns[n].SetActive(true);
        Pushed();
        JudgeClass.Judge();
    }

    private protected virtual void Pushed() { }
}

/// <summary>A dial button that is pushed in along its own axes when tapped and comes back 0.1 s later.</summary>
public abstract class PushDialTap<TJudge> : DialTap<TJudge> where TJudge : DialJudge
{
    /// <summary>The push, along the button's own axes.</summary>
    protected virtual Vector3 PushOffset => new(0, 0, -0.006f);

    private protected sealed override void Pushed()
    {
        Transform.Translate(PushOffset);
        Invoke(nameof(AfterPush), 0.1f);
    }

    void AfterPush() => Transform.Translate(-PushOffset);
}
