namespace Quorvane.TestKit;

/// <summary>Places in the checkout that the tests run from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    /// <summary>Where the pictures that tests take are left.</summary>
    public static string Screens => Directory.CreateDirectory(Path.Combine(Root, "artifacts", "screens")).FullName;

    /// <summary>The built assembly of one of the solution's programs, in the configuration of the running tests.</summary>
    public static string Program(string project) =>
        Path.Combine(Root, "artifacts", "bin", project, new DirectoryInfo(AppContext.BaseDirectory).Name, project + ".dll");

    /// <summary>The natively compiled form of a program, which the build publishes for those who start it.</summary>
    public static string NativeProgram(string project) =>
        Path.Combine(Root, "artifacts", "publish", project, new DirectoryInfo(AppContext.BaseDirectory).Name + "-native", project);

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Quorvane.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder)!);
}
