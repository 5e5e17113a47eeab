/*
 * Reads the scale factor of the Canvas found on the authored object.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("CanvasScaleFactor")]
[Category("UI/Scale Factor")]
[Description("Gets the scale factor of a Canvas")]
[Keywords("UI", "Progress", "Loading", "Image")]
[Image(typeof(IconUICanvas), ThemeColor.Gray)]
public sealed class GetDecimalUICanvasScaleFactor : ValueSource<double>
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Canvas = new();

    public override string EditorText => $"{m_Canvas} Scale Factor";

    /// <summary>
    /// Without a Canvas the result is 1, which leaves a value multiplied or divided by it
    /// unchanged.
    /// </summary>
    public override double Get(SelfTargetPair pair) => m_Canvas.Get<Canvas>(pair)?.ScaleFactor ?? 1f;
}
