/*
 * Checks the instructions that change a touch control while it is in use: its settings, cooldown,
 * id and switches, and the simulation of touch by mouse. A test adds a control, which the
 * instructions reach as their target, runs them by name, and compares the control's properties,
 * the condition and value units, or the notices in Heard. Many cases give no fields and so also
 * pin the default values of the instruction.
 */
namespace Zorvane.Tests.RavurirTests;

public sealed class InstructionTests : UnitRig
{
    /// <summary>
    /// Expected texts list the properties that differ afterwards, in sorted order. Odd values go
    /// through as they are, such as a minimum of 0.8 above a maximum of 0.3, while -2.9 steps lose
    /// their fraction and become -2. A skill stick has no axis to set, so there nothing changes and
    /// nothing fails.
    /// </summary>
    [Theory]
    [InlineData("AnalogStick", "SetStickHandleLocked", "'isLocked': true", "IsLocked=True")]
    [InlineData("AnalogStick", "SetStickHandleRelative", "'isRelative': true", "IsRelative=True")]
    [InlineData("AnalogStick", "SetStickHandleSensitive", "", "IsSensitive=False")]
    [InlineData("AnalogStick", "SetStickSurfaceDamping", "", "SurfaceDamping=0.125")]
    [InlineData("AnalogStick", "SetStickArrowDamping", "", "ArrowDamping=0.125")]
    [InlineData("AnalogStick", "SetStickArrowOffset", "'offset': 45", "ArrowDegreeOffset=45")]
    [InlineData("AnalogStick", "SetStickArrowSteps", "'steps': -2.9", "ArrowDirectionSteps=-2")]
    [InlineData("AnalogStick", "SetStickArrowThreshold", "", "ArrowThreshold=0.2")]
    [InlineData("AnalogStick", "SetStickHandleAxis", "'axis': 'YOnly'", "Axis=YOnly")]
    [InlineData("AnalogStick", "SetStickHandleDamping", "", "HandleDamping=<0.125, 0.925>")]
    [InlineData("AnalogStick", "SetStickHandleDeadzone", "'min': 0.8, 'max': 0.3", "DeadzoneMax=0.3 DeadzoneMin=0.8")]
    [InlineData("SkillStick", "SetStickHandleAxis", "'axis': 'YOnly'", "")]
    [InlineData("SkillStick", "SetSkillUsable", "", "IsUsable=False")]
    [InlineData("SwipePad", "SetSwipeContinuous", "", "IsContinuous=True")]
    [InlineData("SwipePad", "SetSwipeMaxDuration", "'maxSwipeDuration': -1", "MaxSwipeDuration=-1")]
    [InlineData("SwipePad", "SetSwipeMaxSampleDeviation", "'maxSampleDeviation': 7", "MaxSampleDeviation=7")]
    [InlineData("SwipePad", "SetSwipeMinDistance", "'minSwipeDistance': 7", "MinSwipeDistance=7")]
    [InlineData("SwipePad", "SetSwipeMinSampleDistance", "'minSampleDistance': 7", "MinSampleDistance=7")]
    [InlineData("SteeringWheel", "SetWheelRecenter", "'isRecenter': false", "Recenter=False SmoothTime=0.05")]
    [InlineData("SteeringWheel", "SetWheelDeadzone", "", "Deadzone=60")]
    [InlineData("SteeringWheel", "SetWheelMaxAngle", "'hasMaxAngle': false", "HasMaxAngle=False MaxAngle=360")]
    [InlineData("SteeringWheel", "SetWheelSnapAngle", "'canSnap': true, 'snapAngle': 30", "CanSnap=True SnapAngle=30")]
    [InlineData("SteeringWheel", "SetWheelSensitivity", "'sensitivity': 2", "Sensitivity=2")]
    [InlineData("GesturePad", "SetGesturePanSensitivity", "'sensitivityY': -2", "PanSensitivity=<1, -2>")]
    [InlineData("GesturePad", "SetGesturePanThreshold", "", "PanThreshold=0.1")]
    [InlineData("GesturePad", "SetGesturePinchSensitivity", "'sensitivity': 2", "PinchSensitivity=2")]
    [InlineData("GesturePad", "SetGesturePinchThreshold", "'threshold': 2", "PinchThreshold=2")]
    [InlineData("GesturePad", "SetGestureTwistSensitivity", "'sensitivity': 2", "TwistSensitivity=2")]
    [InlineData("GesturePad", "SetGestureTwistThreshold", "'threshold': 2", "TwistThreshold=2")]
    public void A_setter_changes_its_own_setting_unchecked_and_no_other(
        string type,
        string name,
        string fields,
        string expected
    )
    {
        var control = Add<TControlType>(type);
        // Texts present both before and after cancel out. An instruction that writes the value
        // already set therefore shows no change, so a case has to use one that differs from the
        // control's default.
        string[] before = Settings();
        Run(name, fields);
        Assert.Equal(expected, string.Join(' ', Settings().Except(before).Order()));

        // Reads the public properties afresh on each call. Invariant formatting keeps the decimal
        // point, whatever the culture of the machine.
        string[] Settings() =>
            [
                .. control
                    .GetType()
                    .GetProperties()
                    .Select(property => FormattableString.Invariant($"{property.Name}={property.GetValue(control)}")),
            ];
    }

    /// <summary>
    /// Reposition is set while the stick is not yet dynamic and must be remembered until it is.
    /// Constrain is on from the start, and its instruction turns it off by default.
    /// </summary>
    [Fact]
    public void The_surface_switches_show_once_the_stick_is_dynamic()
    {
        var stick = Add<ControlTypeAnalogStick>("AnalogStick");
        Run("SetStickSurfaceReposition", "'isReposition': true");
        Run("SetStickSurfaceDynamic", "'isDynamic': true");
        Assert.Equal((true, true, true), (stick.IsDynamic, stick.IsConstrain, stick.IsReposition));
        Run("SetStickSurfaceConstrain");
        Assert.Equal((true, false, true), (stick.IsDynamic, stick.IsConstrain, stick.IsReposition));
    }

    [Theory]
    [InlineData("SkillButton")]
    [InlineData("SkillStick")]
    public void A_running_cooldown_restarts_only_by_force_and_keeps_the_skill_from_being_cast(string type)
    {
        var skill = (ISkillType)Add<TControlType>(type, "'cooldown': 2");
        skill.EventStartCooldown += () => Heard.Add("start");
        skill.EventResetCooldown += () => Heard.Add("reset");
        // No cooldown is running yet, so this reset must raise no notice.
        Run("ResetCooldown");
        AssertHeard("");
        Assert.True(Check("IsSkillCastable"));
        Run("StartCooldown");
        World.Run(0.5);
        // This start is ignored. Had it counted, the remaining time would be 2 again and not 2 -
        // 0.5 = 1.5, a ratio of 0.75.
        Run("StartCooldown");
        AssertNumbers("CooldownRemaining=1.5 CooldownRatio=0.75");
        Assert.Equal(
            (true, true, false),
            (Check("IsSkillCooldown"), Get<bool>("IsSkillCooldown"), Check("IsSkillCastable"))
        );

        // Forcing begins the full 2 seconds again and raises a second start. Of the two resets
        // that follow only the first finds a cooldown to end, hence 'start start reset'.
        Run("StartCooldown", "'force': true");
        AssertNumbers("CooldownRemaining=2");
        Run("ResetCooldown");
        Run("ResetCooldown");
        AssertHeard("start start reset");
        Assert.Equal(
            (false, true, true),
            (Check("IsSkillCooldown"), Get<bool>("IsSkillUsable"), Check("IsSkillCastable"))
        );
        // Turned off without a cooldown, the skill is still not castable: casting needs both.
        Run("SetSkillUsable");
        Assert.Equal((false, false), (Get<bool>("IsSkillUsable"), Check("IsSkillCastable")));
    }

    [Fact]
    public void A_new_id_replaces_the_old_unless_it_is_empty()
    {
        Add<TControlType>("None");
        Run("ChangeControlID", "'id': 'fire'");
        // An empty id is ignored, so the control can still be found as 'fire'.
        Run("ChangeControlID", "'id': ''");
        Assert.Equal("fire", Get<string>("ControlID"));
        var byId = Parse<SceneObjectProperty>("'$ControlByID:fire'");
        Assert.Equal((Control.SceneObject, Control.SceneObject), (byId.Get(Pair), byId.Preview));

        // Without an id field a new one is generated on each run, unlike with an empty one. The
        // lookup parsed earlier is evaluated anew on each Get and so finds nothing under the old
        // id.
        Run("ChangeControlID");
        string generated = Control.UniqueID;
        Run("ChangeControlID");
        Assert.NotEqual(generated, Control.UniqueID);
        Assert.Null(byId.Get(Pair));
    }

    /// <summary>
    /// Turning interaction off must end the press in progress, or the simulated button would stay
    /// down with no finger left to release it.
    /// </summary>
    [Fact]
    public void Switches_of_any_control_let_go_of_its_finger_and_write_the_mask_even_when_off()
    {
        Add<TControlType>("PushButton");
        Press();
        AssertNumbers("ButtonValue=1");
        Run("SetControlInteractable", "'isInteractable': false");
        AssertNumbers("ButtonValue=0 FingerCount=0");

        // The mask is stored although the switch is off, so 3 is there when raycasting is turned
        // on again. Without fields the instruction turns it on and writes a mask of 32.
        Run("SetTouchableAreaRaycast", "'raycast': { 'isOn': false, 'value': 3 }");
        Assert.Equal((false, 3), (Control.TouchableArea.CanRaycast, Control.TouchableArea.RaycastLayerMask.Bits));
        Run("SetTouchableAreaRaycast");
        Assert.Equal((true, 32), (Control.TouchableArea.CanRaycast, Control.TouchableArea.RaycastLayerMask.Bits));
    }

    [Fact]
    public void The_mouse_presses_a_control_only_while_touches_are_simulated()
    {
        Add<TControlType>("None");
        Listen(Control);
        // On comes first, so the second round shows that disabling undoes it: the simulated
        // touchscreen is gone and the same click no longer reaches the control. In the first round
        // the tap is reported before the release.
        foreach (bool isOn in (bool[])[true, false])
        {
            Parse<InlineInstructionList>(isOn ? "'$EnableTouchSimulation'" : "'$DisableTouchSimulation'").Run(Pair);
            Assert.Equal(isOn, new ConditionCommonIsTouchSimulation().Check(Pair));
            Assert.Equal(isOn, new ConditionCommonHasTouchscreen().Check(Pair));
            Hands.Click(640, 360);
            World.Step(3);
            AssertHeard(isOn ? "press1 tap release1" : "");
        }
    }
}
