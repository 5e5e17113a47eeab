/*
 * Follows touches from queued finger events to the list of active touches, one frame at a time.
 * NextFrame steps the world and writes the active touches as text, with id, phase and position, so
 * each call uses up a frame and the calls must match the frames one to one. The constructor
 * requests tracking for each test, and TouchSimulation, where a test enables it, turns mouse
 * clicks into touches.
 */
namespace Zorvane.Tests.EngineTests;

public sealed class TouchTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly TestInput m_Input = new();

    public TouchTests() => Touches.RequestTracking();

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void A_touch_is_listed_in_every_frame_of_its_life_and_its_finger_is_used_again_under_a_new_id()
    {
        TestFinger contact = m_Input.Touch(1, 2);
        Assert.Equal("1 Began 1,2", NextFrame());
        Finger finger = Touches.Active[0].Finger;
        Assert.Equal("1 Stationary 1,2", NextFrame());
        // Two moves within one update show as one Moved at the last position.
        contact.MoveTo(3, 3).MoveTo(5, 6);
        Assert.Equal("1 Moved 5,6", NextFrame());
        contact.Lift();
        Assert.Equal("1 Ended 5,6", NextFrame());
        Assert.Equal(new Vector2(1, 2), finger.CurrentTouch.StartScreenPosition);
        Assert.Equal("", NextFrame());
        // The finger outlives its touch: it has no current touch now but still knows its last
        // position, and the next contact takes the same object under id 2.
        Assert.False(finger.CurrentTouch.IsValid);
        Assert.Equal(new Vector2(5, 6), finger.ScreenPosition);

        m_Input.Touch(7, 8);
        Assert.Equal("2 Began 7,8", NextFrame());
        Assert.Same(finger, Touches.Active[0].Finger);
    }

    [Fact]
    public void A_flick_within_one_update_begins_where_it_began_and_ends_a_frame_later()
    {
        m_Input.Touch(1, 1).MoveTo(9, 9).Lift();
        m_Input.Touch(4, 4);

        // A frame gives a touch one phase, so the end waits for the next frame and the move to (9,
        // 9) shows only in the end's position. The other finger is not held up by this.
        Assert.Equal("1 Began 1,1; 2 Began 4,4", NextFrame());
        Assert.Equal("1 Ended 9,9; 2 Stationary 4,4", NextFrame());
    }

    [Fact]
    public void Positions_that_are_not_numbers_are_dropped_without_losing_the_end()
    {
        TestFinger contact = m_Input.Touch(1, 1);
        // A touch that would begin at NaN is never listed and takes no id.
        m_Input.Touch(float.NaN, 0);
        Assert.Equal("1 Began 1,1", NextFrame());
        contact.MoveTo(float.PositiveInfinity, 1);
        // Infinity passes through; only NaN is dropped.
        Assert.Equal("1 Moved Infinity,1", NextFrame());
        contact.MoveTo(2, 2).MoveTo(float.NaN, 5).Lift();
        // The NaN move is skipped and the lift still counts, so the touch ends at its last good
        // position.
        Assert.Equal("1 Ended 2,2", NextFrame());
    }

    [Fact]
    public void A_reset_after_a_double_listing_cancels_the_touch_for_good()
    {
        TestFinger contact = m_Input.Touch(1, 1);
        NextFrame();
        contact.ListTwice();
        Assert.Equal("1 Stationary 1,1; 1 Stationary 1,1", NextFrame());

        InputDevices.Reset(m_Input.Touchscreen);
        contact.MoveTo(2, 2);
        // The move queued after the reset has no effect: the touch is cancelled where it was, and
        // its lift then brings nothing back.
        Assert.Equal("1 Cancelled 1,1", NextFrame());
        contact.Lift();
        Assert.Equal("", NextFrame());
    }

    [Fact]
    public void Touches_are_tracked_while_any_request_stands()
    {
        // Together with the constructor's request this makes two, so the first withdrawal leaves
        // tracking on and the second ends it.
        Touches.RequestTracking();
        Touches.WithdrawTracking();
        m_Input.Touch(1, 1);
        Assert.Equal("1 Began 1,1", NextFrame());
        Touches.WithdrawTracking();
        Assert.Equal("", NextFrame());
        Assert.Equal(1, Touches.All.Length);
    }

    [Fact]
    public void Under_simulation_each_quick_click_is_a_touch_and_ctrl_adds_a_mirrored_finger()
    {
        m_Input.Click(5, 5);
        Assert.Equal("", NextFrame() + NextFrame());

        TouchSimulation.Enable();
        m_Input.Click(100, 50);
        m_Input.Click(100, 50);
        // The arguments are evaluated from left to right, so the four calls are four frames in
        // order. Each click takes one frame to begin and one to end, even with both queued at
        // once.
        Assert.Equal(
            "1 Began 100,50|1 Ended 100,50|2 Began 100,50|2 Ended 100,50",
            string.Join('|', NextFrame(), NextFrame(), NextFrame(), NextFrame())
        );

        m_Input.Press(KeyboardKey.LeftCtrl);
        m_Input.Press(MouseButtonCode.Left);
        // The second finger is mirrored about (60, 50): 120 - 100 = 20 and 100 - 50 = 50, and
        // after the move 120 - 110 = 10 and 100 - 70 = 30.
        Assert.Equal("3 Began 100,50; 4 Began 20,50", NextFrame());
        m_Input.MoveMouse(110, 70);
        Assert.Equal("3 Moved 110,70; 4 Moved 10,30", NextFrame());
        m_Input.Release(KeyboardKey.LeftCtrl);
        // Letting go of Ctrl ends only the mirrored finger, while the mouse button still holds the
        // first one.
        Assert.Equal("3 Stationary 110,70; 4 Ended 10,30", NextFrame());

        TouchSimulation.Disable();
        Assert.Equal("3 Cancelled 110,70", NextFrame());
        Assert.Null(TouchscreenDevice.Current);
    }

    [Fact]
    public void A_frame_with_fingers_keys_and_the_mouse_in_motion_allocates_nothing()
    {
        TouchSimulation.Enable();
        TestFinger contact = m_Input.Touch(1, 1);

        // Two frames warm up: in the first the touch begins and every list takes its size, and the first fixed step, in
        // the second, makes the delegates that it keeps for good. Each frame after them must allocate nothing.
        const int WARM_UP = 2;
        long[] allocated = new long[20];
        for (int frame = 0; frame < allocated.Length; frame++)
        {
            // The window covers the queuing of input as well as the step. The results are kept in
            // an array made beforehand and checked after the loop, so that the assertions' own
            // allocations stay out of it.
            Allocated.Window start = Allocated.Start();
            contact.MoveBy(1, 0);
            m_Input.Tap(KeyboardKey.W);
            m_Input.MoveMouse(frame, 0);
            m_World.Step();
            allocated[frame] = Allocated.Since(start);
        }
        Assert.All(allocated[WARM_UP..], bytes => Assert.Equal(0, bytes));
    }

    private string NextFrame()
    {
        m_World.Step();
        // The invariant culture keeps a decimal point from turning into a comma. With no active
        // touch the result is an empty string.
        return string.Join(
            "; ",
            Touches
                .Active.ToArray()
                .Select(touch =>
                    FormattableString.Invariant(
                        $"{touch.Id} {touch.Phase} {touch.ScreenPosition.X},{touch.ScreenPosition.Y}"
                    )
                )
        );
    }
}
