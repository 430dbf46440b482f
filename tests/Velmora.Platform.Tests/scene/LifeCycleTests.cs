/*
 * Pins down the order in which the engine calls component hooks, and what copying, faults and
 * anchoring do to a tree. Probe components and the Count routine write to one static list, and
 * Said returns that list as text and empties it, so each assertion covers only what happened since
 * the previous call. The helpers build trees outside the scene; Enter or Instantiate brings them
 * in, and Step runs one frame. The expected strings are the contract, so reordering a phase of the
 * frame shows up here.
 */
using System.Collections;

namespace Velmora.Platform.Tests.Scene;

public class LifeCycleTests
{
    /// <summary>
    /// Static because the static helpers and the Probe components write to it. Tests of one class
    /// do not run in parallel in xUnit, so they can share it.
    /// </summary>
    static readonly List<string> calls = [];

    readonly Stage stage = Stage.Open();

    /// <summary>
    /// Drops whatever an earlier test left in the shared list.
    /// </summary>
    public LifeCycleTests() => Said();

    [Fact]
    public void A_tree_is_created_inside_its_load_and_started_parents_first_before_its_first_update()
    {
        // B and C are constructed before A, being its arguments, yet A is created first: the hooks
        // wait for the load and then run from the parent down. Hidden C gets no hook at all yet.
        var template = new Template(() => Probed("A", Probed("B"), Hidden(Probed("C"))));

        var tree = template.Instantiate();
        Assert.Equal("create A, create B, enable A, enable B", Said());

        Step();
        Assert.Equal("start A, start B, update A, update B, late A, late B", Said());

        // C is created and enabled at once, but its tree is switched off before a frame runs, so
        // its start is put off until the tree is active again.
        tree.Find("C").SetActive(true);
        tree.SetActive(false);
        Step();
        Assert.Equal("create C, enable C, disable A, disable B, disable C", Said());

        tree.SetActive(true);
        Step();
        Assert.StartsWith("enable A, enable B, enable C, start C, update A", Said());
    }

    [Fact]
    public void A_frame_runs_clicks_starts_updates_routines_tweens_late_updates_and_destruction_in_that_order()
    {
        var obj = Probed("A").Enter();
        obj.Size = Screen.Size;
        obj.Add<HitArea>();
        obj.Add<Button>().Clicked.Add(() =>
        {
            calls.Add("click");
            Probed("B").Enter();
            new Sequence().Call(() => calls.Add("tween"));
            obj.Destroy();
            // The second call must have no effect: "destroy A" is expected once.
            obj.Destroy();
        });
        stage.Input.Press(Screen.Center);
        stage.Input.Release(Screen.Center);
        Step();
        obj.Require<Probe>().StartRoutine(Count(2));
        // Throws away the first frame's calls and the "1" that the routine notes on being started.
        // The click lands in the next step, so that frame alone is compared.
        Said();

        Step();

        // B, made during the click, starts and updates in the same frame. A was destroyed in the
        // click but still gets its update, routine step and late update, because destruction waits
        // for the end of the frame.
        Assert.Equal("click, create B, enable B, start B, update A, update B, 2, tween, late A, late B, disable A, destroy A", Said());
        Assert.False(obj.IsAlive());
        Assert.False(obj.Get<Probe>().IsAlive());
    }

    [Fact]
    public void A_routine_steps_at_once_and_ends_for_good_when_its_object_is_deactivated()
    {
        var owner = SceneObject.Create("Owner").Add<Clipper>();

        owner.StartRoutine(Count(5));
        Assert.Equal("1", Said());

        Step();
        owner.Object.SetActive(false);
        // Reactivating does not resume the routine, so 3 is not noted in the next step.
        owner.Object.SetActive(true);
        Step();
        Assert.Equal("2", Said());
    }

    [Fact]
    public void A_failing_hook_and_a_missing_child_are_faults_and_the_frame_goes_on()
    {
        // Empties the shared fault list, so that the count of 2 below covers this test only: the
        // throwing update and the missing child.
        Faults.Take();
        SceneObject.Create("Broken").Add<Failing>();
        var sound = Probed("A").Enter();

        stage.Step(5);

        Assert.Null(sound.Find("No/Such"));
        Assert.EndsWith("update A, late A", Said());
        Assert.Equal(2, Faults.Take().Length);
        // A step of 5 seconds reaches the game as a third of a second, the cap on one frame's
        // time.
        Assert.Equal(1f / 3, Clock.DeltaTime);
    }

    [Fact]
    public void A_copy_points_references_and_bindings_at_itself_and_leaves_added_listeners_behind()
    {
        var outsider = SceneObject.Create("Outsider");
        var original = new SceneObject("Card");
        var child = Hidden(new SceneObject("Mark"));
        child.SetParent(original);
        // One part lies inside the copied tree and one outside, so the copy has to redirect the
        // first and keep the second.
        var counter = original.Add(new Counter { Parts = [child, outsider], Step = 5 });
        var button = original.Add<Button>();
        button.Clicked.Bind(counter.Raise);
        // The lambda captures child, so this binding follows the copy only if captured objects are
        // redirected too.
        button.Clicked.Bind(() => child.SetActive(true));
        button.Clicked.Add(counter.Raise);
        original.Enter();
        counter.Raise();

        var copy = original.Copy();
        copy.Require<Button>().Clicked.Invoke();

        Assert.Equal("Card", copy.Name);
        Assert.Equal([copy.Find("Mark"), outsider], copy.Require<Counter>().Parts);
        // The copy's Total is 5, not 10: it began at 0 and was raised once, by the binding. The
        // original keeps the 5 from its own Raise, so the added listener did not run.
        Assert.Equal((5, true), (copy.Require<Counter>().Total, copy.Find("Mark").ActiveSelf));
        Assert.Equal((5, false), (counter.Total, child.ActiveSelf));
    }

    [Fact]
    public void Anchored_objects_follow_their_parent_and_keep_their_place_on_the_screen_when_asked()
    {
        var frame = new SceneObject("Frame") { ExtraSize = new(200, 100), Scale = new(-2, 2) }.Enter();
        var strip = new SceneObject("Strip") { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopRight, ExtraSize = new(-20, 10) }
            .Enter(frame);
        var dot = new SceneObject("Dot") { AnchorMin = Anchor.Right, AnchorMax = Anchor.Right }.Enter(strip);
        // The strip is 200 - 20 = 180 wide, so its right end lies 90 right of and 50 above the
        // frame's centre. The scale of (-2, 2) turns that into (-180, 100).
        Assert.Equal(Screen.Center + new Vector2(-180, 100), dot.Position);

        frame.Size = new Vector2(400, 50);
        // Now the strip is 400 - 20 = 380 wide: 190 and 25, scaled, give (-380, 50).
        Assert.Equal(Screen.Center + new Vector2(-380, 50), dot.Position);

        // Without a parent the dot has to take over the frame's scale itself, the mirroring
        // included.
        dot.SetParent(null, keepWorld: true);
        Assert.Equal((Screen.Center + new Vector2(-380, 50), new Vector2(-2, 2)), (dot.Position, dot.Scale));
    }

    void Step() => stage.Step(1f / 60);

    /// <summary>
    /// Reading also clears, so calling this twice in a row gives an empty text the second time.
    /// </summary>
    static string Said()
    {
        var said = string.Join(", ", calls);
        calls.Clear();
        return said;
    }

    /// <summary>
    /// Notes one number and then yields, so the log shows how many times the routine was stepped.
    /// </summary>
    static IEnumerator Count(int last)
    {
        for (var number = 1; number <= last; number++)
        {
            calls.Add($"{number}");
            yield return null;
        }
    }

    static SceneObject Probed(string name, params SceneObject[] children)
    {
        var obj = new SceneObject(name).Add<Probe>().Object;
        foreach (var child in children)
            child.SetParent(obj);
        return obj;
    }

    static SceneObject Hidden(SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    sealed class Probe : Component
    {
        protected override void OnCreate() => calls.Add($"create {Name}");
        protected override void OnEnable() => calls.Add($"enable {Name}");
        protected override void OnStart() => calls.Add($"start {Name}");
        protected override void OnUpdate() => calls.Add($"update {Name}");
        protected override void OnLateUpdate() => calls.Add($"late {Name}");
        protected override void OnDisable() => calls.Add($"disable {Name}");
        protected override void OnDestroy() => calls.Add($"destroy {Name}");
    }

    sealed class Failing : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    /// <summary>
    /// Gives the copy test one public field, one settable property and one value with a private
    /// setter, which a copy does not take over.
    /// </summary>
    sealed class Counter : Component
    {
        public List<SceneObject> Parts = [];

        public int Step { get; set; }

        public int Total { get; private set; }

        public void Raise() => Total += Step;
    }
}
