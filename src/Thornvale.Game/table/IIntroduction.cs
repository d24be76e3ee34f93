namespace Thornvale.Table;

/// <summary>A story told before the deal (a hero's introduction); the deal waits while it is told.</summary>
public interface IIntroduction
{
    bool introducing { get; }
}
