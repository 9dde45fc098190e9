namespace Quorble.Engine;

/// <summary>Which of its object's wishes a <see cref="SizeFitter"/> grants along one axis.</summary>
public enum SizeFit
{
    None,
    Min,
    Preferred,
}
