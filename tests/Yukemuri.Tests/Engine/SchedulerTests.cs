/*
 * Checks how Invoke finds a component's methods by name, and when and in what order the scheduled
 * calls run. Make returns a started context with one Steps component, whose methods append to the
 * Log it inherits from Base. The tests schedule calls inside ctx.Run, advance the clock with
 * WaitSeconds or Tick, and compare the Log.
 */
using Yukemuri.Engine;

namespace Yukemuri.Tests.Engine;

public class SchedulerTests
{
    class Base : Component
    {
        public readonly List<string> Log = [];
        /// <summary>
        /// Private in the base class, so reflection on Steps alone does not return it; the lookup
        /// has to walk up the base types.
        /// </summary>
        void Inherited() => Log.Add("inherited@" + Context.Clock.Time.ToString("0.00"));
    }

    sealed class Steps : Base
    {
        void A() => Log.Add("A");
        void B() => Log.Add("B");
        void C() => Log.Add("C");
        void Chain() { Log.Add("chain"); Invoke(nameof(A), 0f); }
        public void Hide() => GameObject.SetActive(false);
    }

    static (GameContext, Steps) Make()
    {
        var ctx = BareGame.Create();
        var steps = ctx.CreateObject("Steps").AddComponent<Steps>();
        ctx.StartUp();
        return (ctx, steps);
    }

    [Fact]
    public void Calls_run_by_due_time_then_in_scheduling_order()
    {
        var (ctx, s) = Make();
        ctx.Run(() =>
        {
            s.Invoke("C", 0.5f);
            s.Invoke("B", 0.2f);
            s.Invoke("A", 0.5f);
            s.Invoke("B", 0.2f);
        });
        ctx.WaitSeconds(0.15f);
        Assert.Empty(s.Log);
        // The clock is now past 0.5 s. Both B calls were due at 0.2, and C precedes A because it
        // was scheduled first for the same time.
        ctx.WaitSeconds(0.4f);
        Assert.Equal(["B", "B", "C", "A"], s.Log);
        Assert.Equal(0, ctx.Scheduler.PendingCount);
    }

    [Fact]
    public void Private_and_inherited_methods_resolve_by_name_and_an_unknown_name_fails_at_the_call()
    {
        var (ctx, s) = Make();
        ctx.Run(() => s.Invoke("Inherited", 1f));
        // The exception comes from Invoke itself, not from a later frame, and the call queued
        // before it still runs.
        var e = Assert.Throws<MissingMethodException>(() => ctx.Run(() => s.Invoke("NoSuchStep", 1f)));
        Assert.Contains("NoSuchStep", e.Message);
        ctx.WaitSeconds(1.01f);
        Assert.Equal(["inherited@1.00"], s.Log);
    }

    [Fact]
    public void A_call_runs_even_after_its_object_was_hidden()
    {
        var (ctx, s) = Make();
        ctx.Run(() => { s.Invoke("A", 0.3f); s.Hide(); });
        ctx.WaitSeconds(0.5f);
        Assert.False(s.GameObject.ActiveInHierarchy);
        Assert.Equal(["A"], s.Log);
    }

    [Fact]
    public void A_call_scheduled_by_a_due_call_waits_for_the_next_frame()
    {
        var (ctx, s) = Make();
        ctx.Run(() => s.Invoke("Chain", 0f));
        // Chain queues A with no delay during this frame, yet A is left for the next one, so a
        // method that reschedules itself cannot hold up a frame.
        ctx.Tick(1f / 60f);
        Assert.Equal(["chain"], s.Log);
        ctx.Tick(1f / 60f);
        Assert.Equal(["chain", "A"], s.Log);
    }
}
