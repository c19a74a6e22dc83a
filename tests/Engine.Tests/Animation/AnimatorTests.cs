/*
 * Checks how an Animator moves between states, using a small world stepped by hand instead of a
 * running game. The constructor makes the world and a pet object with one controller, and xUnit
 * constructs the class anew for each test case, so parameters set by one case do not reach the
 * next. A test sets parameters or properties, steps frames through Run or RunSeconds, then reads
 * the state name or its normalized time. Parameters take effect only when a frame is stepped, so a
 * Run must stand between a setter and the check of its result.
 */
using ZembraNufo.Engine;

namespace ZembraNufo.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// The step passed to the world, so sixty steps make one second of animation.
    /// </summary>
    private const float Frame = 1f / 60f;
    private readonly Animator pet;

    /// <summary>A small pet: a looping idle, a nose touch while the number reads 4, a jump on a
    /// trigger that returns at its end, sleep while a bool holds (waking blends over 0.5 s), and a
    /// fall once a float passes 0.8.</summary>
    private static AnimatorController PetController()
    {
        var c = new AnimatorController("Pet");
        c.AddState("Idle", 1f, loop: true);
        c.AddState("Nose", 0.5f);
        c.AddState("Jump", 0.4f);
        c.AddState("Sleep", 2f, loop: true);
        c.AddState("Fall", 1f);
        // The pair of conditions on the same number keeps Nose showing exactly as long as the
        // number reads 4: Equals leads in, NotEqual leads out.
        c.AddTransition("Idle", "Nose").WhenInt("BrojAnimacije", AnimatorConditionMode.Equals, 4);
        c.AddTransition("Nose", "Idle").WhenInt("BrojAnimacije", AnimatorConditionMode.NotEqual, 4);
        c.AddTransition("Idle", "Jump").WhenTrigger("Skoci");
        // Exit time is in units of the state's length, so 1 means the end of the 0.4 s jump. No
        // parameter is involved in the return.
        c.AddTransition("Jump", "Idle").AtExitTime(1f);
        c.AddTransition("Idle", "Sleep").WhenBool("Spava", true);
        // The only transition here with a blend. At 60 frames a second it takes 30 frames, during
        // which the animator reports a next state.
        c.AddTransition("Sleep", "Idle").WhenBool("Spava", false).Over(0.5f);
        c.AddTransition("Idle", "Fall").WhenFloat("Nagib", AnimatorConditionMode.Greater, 0.8f);
        return c;
    }

    /// <summary>Poses picked by number from any state, as the pet's body is driven.</summary>
    private static AnimatorController NumberedController()
    {
        var c = new AnimatorController("Numbers");
        c.AddParameter("BrojAnimacije", AnimatorParameterType.Int, 0);
        c.AddState("Idle", 1f, loop: true);
        c.AddState("Nose", 0.5f);
        // Both transitions start from any state, so their conditions stay true while their own
        // target is showing. The restart test relies on such a transition not re-entering the
        // state it already shows.
        c.AddAnyStateTransition("Idle").WhenInt("BrojAnimacije", AnimatorConditionMode.Equals, 0);
        c.AddAnyStateTransition("Nose").WhenInt("BrojAnimacije", AnimatorConditionMode.Equals, 4);
        return c;
    }

    public AnimatorTests()
    {
        // The world comes first, because the pet must belong to the world that Run steps.
        World.Create();
        pet = new GameObject("Pet").AddComponent<Animator>();
        pet.Controller = PetController();
    }

    private static void Run(int frames) { for (int i = 0; i < frames; i++) World.Current.Step(Frame); }
    /// <summary>
    /// Rounds to whole frames, since a quotient such as 0.15 / (1/60) may fall just under 9 in
    /// float and a plain cast would lose a frame.
    /// </summary>
    private static void RunSeconds(float s) => Run((int)MathF.Round(s / Frame));
    private string State => pet.GetCurrentAnimatorStateInfo(0).Name;

    [Theory]
    [InlineData("int", "Nose")]
    [InlineData("trigger", "Jump")]
    [InlineData("bool", "Sleep")]
    [InlineData("float", "Fall")]
    public void A_parameter_takes_the_pet_to_its_state_in_the_same_frame(string kind, string expected)
    {
        // A few idle frames first, so that the later change is caused by the parameter and not by
        // the start.
        Run(3);
        Assert.Equal("Idle", State);
        switch (kind)
        {
            case "int": pet.SetInteger("BrojAnimacije", 4); break;
            case "trigger": pet.SetTrigger("Skoci"); break;
            case "bool": pet.SetBool("Spava", true); break;
            // Two steps prove the threshold: 0.5 stays under 0.8 and leaves the pet idle, then 0.9
            // passes it.
            case "float": pet.SetFloat("Nagib", 0.5f); Run(1); Assert.Equal("Idle", State); pet.SetFloat("Nagib", 0.9f); break;
        }
        Run(1);
        Assert.Equal(expected, State);
        // The frame that enters a state does not advance it, so its time still reads exactly 0.
        Assert.Equal(0f, pet.GetCurrentAnimatorStateInfo(0).NormalizedTime);
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_uses_it_and_is_then_consumed()
    {
        pet.SetBool("Spava", true);
        Run(1);
        pet.SetTrigger("Skoci"); // no way from Sleep to Jump: it stays set
        Run(2);
        Assert.Equal("Sleep", State);
        Assert.True(pet.GetTrigger("Skoci"));

        pet.SetBool("Spava", false);
        // This frame only begins the 0.5 s blend. Idle is the next state, not yet the current one,
        // and the trigger stays unused.
        Run(1);
        Assert.True(pet.IsInTransition(0));
        Assert.Equal("Idle", pet.GetNextAnimatorStateInfo(0).Name);
        // Thirty frames finish the blend. Only the frame after that, with Idle current, can take
        // the waiting trigger to Jump.
        RunSeconds(0.5f);
        Assert.Equal("Idle", State);
        Run(1);
        Assert.Equal("Jump", State);
        Assert.False(pet.GetTrigger("Skoci"));
        // The 0.4 s jump is over after 24 frames. Were the trigger still set, a second jump would
        // be showing at frame 30.
        RunSeconds(0.5f);
        Assert.Equal("Idle", State); // no second jump
    }

    [Fact]
    public void A_pose_returns_at_its_exit_time()
    {
        pet.SetTrigger("Skoci");
        // Enters Jump at time 0, so the seconds run after this frame are the time spent in the
        // state: 0.2 / 0.4 = 0.5.
        Run(1);
        RunSeconds(0.2f);
        Assert.Equal("Jump", State);
        Assert.Equal(0.5f, pet.GetCurrentAnimatorStateInfo(0).NormalizedTime, 0.05f);
        // 0.35 s of 0.4 s, just before the exit time; the next 0.1 s goes past it.
        RunSeconds(0.15f);
        Assert.Equal("Jump", State);
        RunSeconds(0.1f);
        Assert.Equal("Idle", State);
    }

    [Fact]
    public void Writing_the_showing_number_again_goes_on_and_a_detour_through_0_restarts_the_pose()
    {
        pet.Controller = NumberedController();
        pet.SetInteger("BrojAnimacije", 4);
        Run(1);
        // Fifteen frames bring the 0.5 s pose to 0.5. The extra frame after the repeated write
        // takes it to about 0.53, while a restart would have dropped it to 0.
        RunSeconds(0.25f);
        pet.SetInteger("BrojAnimacije", 4);
        Run(1);
        Assert.Equal("Nose", State);
        Assert.True(pet.GetCurrentAnimatorStateInfo(0).NormalizedTime > 0.5f);

        pet.SetInteger("BrojAnimacije", 0);
        // The 0 has to be seen by a frame. Writing 0 and then 4 with no step between them would
        // leave only the 4 to be read.
        Run(1);
        Assert.Equal("Idle", State);
        pet.SetInteger("BrojAnimacije", 4);
        Run(1);
        Assert.Equal("Nose", State);
        Assert.Equal(0f, pet.GetCurrentAnimatorStateInfo(0).NormalizedTime);
    }

    [Fact]
    public void Normalized_time_counts_loops_and_speed_scales_it()
    {
        // Idle lasts 1 s, so 2.5 s reads 2.5: normalized time keeps the finished loops, and Phase
        // keeps the part within the current one.
        RunSeconds(2.5f);
        var info = pet.GetCurrentAnimatorStateInfo(0);
        Assert.Equal(2.5f, info.NormalizedTime, 0.02f);
        Assert.Equal(0.5f, info.Phase, 0.02f);
        pet.Speed = 2f;
        // Half a second at double speed adds one whole loop, from 2.5 to 3.5.
        RunSeconds(0.5f);
        Assert.Equal(3.5f, pet.GetCurrentAnimatorStateInfo(0).NormalizedTime, 0.02f);

        // Starts the 1 s pose at its middle. Speed is still 2, so one second adds 2 and gives 2.5,
        // while Phase stops at 1.
        pet.Play("Fall", 0, 0.5f);
        RunSeconds(1f);
        info = pet.GetCurrentAnimatorStateInfo(0);
        Assert.Equal("Fall", info.Name);
        Assert.Equal(2.5f, info.NormalizedTime, 0.02f); // a pose that does not loop grows on and holds its end
        Assert.Equal(1f, info.Phase);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("inactive")]
    [InlineData("timescale")]
    public void A_frozen_animator_keeps_its_pose_and_sees_no_parameter(string how)
    {
        RunSeconds(0.5f);
        switch (how)
        {
            case "disabled": pet.Enabled = false; break;
            case "inactive": pet.GameObject.SetActive(false); break;
            case "timescale": Time.TimeScale = 0f; break;
        }
        // An unfrozen pet would be in Nose one frame later. Here 60 frames pass, and both the
        // state and its time must stay as they were at 0.5 s.
        pet.SetInteger("BrojAnimacije", 4);
        RunSeconds(1f);
        Assert.Equal("Idle", State);
        Assert.Equal(0.5f, pet.GetCurrentAnimatorStateInfo(0).NormalizedTime, 0.02f);
    }

    [Fact]
    public void Unscaled_mode_runs_through_a_time_scale_of_zero()
    {
        // The same zero scale that freezes the pet in the test above; only the update mode
        // differs.
        Time.TimeScale = 0f;
        pet.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        RunSeconds(0.5f);
        Assert.Equal(0.5f, pet.GetCurrentAnimatorStateInfo(0).NormalizedTime, 0.02f);
    }

    [Fact]
    public void Without_a_controller_an_animator_only_keeps_its_parameters()
    {
        var button = new GameObject("Dugme").AddComponent<Animator>();
        // With no controller to declare it, the parameter comes into being through this write and
        // must survive the steps.
        button.SetBool("dugmePritisnuto", true);
        Run(2);
        Assert.True(button.GetBool("dugmePritisnuto"));
        Assert.Equal("", button.GetCurrentAnimatorStateInfo(0).Name);
        button.Play("Pressed"); // nothing to play: a warning, no fault
        Assert.Equal("", button.GetCurrentAnimatorStateInfo(0).Name);
    }
}
