namespace Lawnline.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Lawnline: the desktop window is not built yet.");
        return 0;
    }
}
