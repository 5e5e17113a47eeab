/*
 * Finds the slider anew at each read and widens its value to a double.
 */
namespace Zorvane.Runtime.Common;

[ContentName("SliderValue")]
[Title("Slider Value")]
[Category("UI/Slider Value")]
[Description("The value of a slider, or 0 without one")]
[Icon(typeof(IconUiSlider), ThemeColor.LightText)]
public sealed class GetDecimalUiSliderValue : ValueSource<double>
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Slider = SceneObjectProperty.Self();

    public override string EditorText => $"{m_Slider} Value";

    /// <summary>
    /// Rests on how the object is found and says nothing about whether the slider's value changes.
    /// </summary>
    public override bool IsStable => m_Slider.IsStable;

    /// <summary>
    /// A missing slider and a slider standing at 0 give the same result.
    /// </summary>
    public override double Get(SelfTargetPair pair) => m_Slider.Get<UiSlider>(pair)?.Value ?? 0;
}
