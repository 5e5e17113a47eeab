/*
 * Draws the symbols of the behavior tree's decorators, each as a string of shapes given to Icon.
 * Those that change or fix a result build on one diamond, with corners 30 units from the centre at
 * 32 32; those that repeat build on an arrow that turns back.
 */
namespace Zorvane.Runtime.Behavior;

public sealed class IconDecoratorFail(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 32 2 62 32 32 62 2 32; cut line 23 23 41 41 mirror");

public sealed class IconDecoratorSuccess(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 32 2 62 32 32 62 2 32; cut line 20 33 29 42 44 25");

public sealed class IconDecoratorInvert(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 32 2 62 32 32 62 2 32 stroke 4 scale 0.93; poly 32 4 60 32 32 60");

public sealed class IconDecoratorRunning(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 32 2 62 32 32 62 2 32; cut poly 25 19 46 32 25 45");

public sealed class IconDecoratorRepeat(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arrow 9 32 9 24 ~9 16 17 16 56 16 spin 2");

/// <summary>
/// Shares its circling arrow with IconDecoratorWhileSuccess, so a change to the arc belongs in
/// both; only the mark inside differs.
/// </summary>
public sealed class IconDecoratorWhileFail(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arcarrow 32 33 24 40 350; line 24 25 40 41 mirror");

public sealed class IconDecoratorWhileSuccess(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arcarrow 32 33 24 40 350; line 21 34 29 42 43 26");
