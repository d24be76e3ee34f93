
namespace Thornvale.Progress;

/// <summary>The live controller of kind <typeparamref name="T"/> on the running host: what the
/// controller's <c>gate</c> reads. A new host starts with none.</summary>
public sealed class Gate<T> where T : class
{
    T? instance;

    public static T? live
    {
        get => Hosted<Gate<T>>.value.instance;
        set => Hosted<Gate<T>>.value.instance = value;
    }
}
