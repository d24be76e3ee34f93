namespace Thornvale.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Thornvale benchmarks");
        return 0;
    }
}
