namespace Ruvok.Runtime.Ravurir;

public interface IButtonType
{
    /// <summary>1 while pressed, else 0.</summary>
    float Value { get; }
}
