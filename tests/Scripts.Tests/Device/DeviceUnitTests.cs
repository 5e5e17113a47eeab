/*
 * Tests instructions that change the screen's orientation, the frame rate, the quality and a
 * camera shot's alignment. SpawnTrigger builds a trigger from JSON and Run executes it, after
 * which the test reads the changed setting or the logged text.
 */
namespace Zorvane.Tests.ScriptsTests;

public sealed class DeviceUnitTests : ScriptedWorld
{
    [Theory]
    [InlineData("Portrait", ScreenRotations.Portrait, "Portrait.")]
    [InlineData("PortraitUpsideDown", ScreenRotations.PortraitUpsideDown, "PortraitUpsideDown.")]
    [InlineData("LandscapeLeft", ScreenRotations.LandscapeLeft, "LandscapeLeft.")]
    [InlineData("AutoPortrait LandscapeRight", ScreenRotations.LandscapeRight, "LandscapeRight.")]
    [InlineData("AutoPortrait AutoLandscape", ScreenRotations.AnyLandscape, "Auto-rotate Landscape Only.")]
    [InlineData("LandscapeLeft AutoPortrait", ScreenRotations.AnyPortrait, "Auto-rotate Portrait Only.")]
    public void The_last_orientation_alone_holds(string modes, ScreenRotations possible, string logged)
    {
        // The modes run in order, and the last one replaces what the earlier ones allowed:
        // AutoPortrait and then LandscapeRight leaves LandscapeRight alone.
        foreach (string mode in modes.Split(' '))
            SpawnTrigger($"\"$ChangeScreenOrientation:{mode}\"").Run();

        Assert.Equal(possible, Screen.PossibleRotations);
        Assert.EndsWith($"Screen orientation set to {logged}", Said());
    }

    [Fact]
    public void Setting_instructions_without_their_component_do_nothing()
    {
        // The units are tried without a target and with one that lacks the component. The closing
        // "end" shows that the list ran through, and that nothing else was logged.
        SpawnTrigger(
                """
                ["$UpdateFrameRate", "$UpdateQuality", "$ChangeAlignmentFromVariable",
                 { "$type": "UpdateFrameRate", "opitmiseGameObject": "$Self" }, { "$type": "UpdateQuality", "camera": "$Self" }, "$Log:end"]
                """
            )
            .Run();
        Assert.Equal("end", Said());
    }

    [Fact]
    public void The_alignment_of_a_shot_is_set_from_variables_also_under_the_former_name()
    {
        CameraShot shot = World.Spawn<CameraShot>(
            """{ "name": "Orbit", "components": [{ "$type": "CameraShot", "shotType": "$ThirdPerson" }] }"""
        );
        // The delay comes from the trigger's local variable and the smooth time from a literal.
        // The JSON doesn't mention AutoAlign, yet it is expected to be on afterwards.
        SpawnTrigger(
                """{ "$type": "InstructionShotOrbitAlignment", "shot": "$Find:Orbit", "delay": "$Local:delay", "smoothTime": 0.25 }""",
                variables: """{ "delay": 4 }"""
            )
            .Run();

        OrbitSystem orbit = shot.ShotType.FindSystem<OrbitSystem>()!;
        Assert.Equal((true, 4f, 0.25f), (orbit.AutoAlign, orbit.AlignDelay, orbit.AlignSmoothTime));
    }
}
