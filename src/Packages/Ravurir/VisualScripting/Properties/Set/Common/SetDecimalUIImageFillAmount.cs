/*
 * Reads and stores a number in the FillAmount of a UiImage, which is looked up afresh at each
 * call.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("FillAmount")]
[Category("UI/Fill Amount")]
[Description("Sets the fill amount of the given Image")]
[Keywords("UI", "Progress", "Loading", "Image")]
[Image(typeof(IconUiImage), ThemeColor.Gray)]
public sealed class SetDecimalUIImageFillAmount : ValueTarget<double>
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Image = new();

    public override string EditorText => $"{m_Image} Fill Amount";

    /// <summary>
    /// Reads 0 when no image is found.
    /// </summary>
    public override double Get(SelfTargetPair pair) => m_Image.Get<UiImage>(pair)?.FillAmount ?? 0f;

    /// <summary>
    /// Without an image the value is dropped; no range is checked here.
    /// </summary>
    public override void Set(double value, SelfTargetPair pair) =>
        m_Image.Get<UiImage>(pair)?.FillAmount = (float)value;
}
