namespace Quorvane.Benchmarks.Saves;

/// <summary>
/// The player's side of <see cref="SavesBenchmark"/>: from the set it finds, it makes operations without end, each changing all
/// six documents to the operation's number and saving them together, and says so before and after each save.
/// </summary>
internal static class SavingChild
{
    public const string Argument = "--saving-child";

    public static int Run(string folder)
    {
        // As the game does: the lock of a killed run must not keep the next one out.
        using var owner = FolderLock.Take(folder);
        World.Start(new WorldOptions
        {
            Assemblies = [typeof(NetworkIdentity).Assembly, typeof(GameCore).Assembly, typeof(ManagerPersistence).Assembly],
            DataDirectory = folder,
            HasPresentation = false,
        });
        var documents = new Entity("Documents").Add<ManagerPersistence>();
        var found = SavedSet.NumberOf(documents);
        var notice = ProgressNotices.TryTake(out var told) ? told.TitleKey : "none";
        Console.WriteLine($"ready {found} {notice}");
        for (var operation = found + 1; ; operation++)
        {
            SavedSet.Mark(documents, operation);
            Console.WriteLine($"saving {operation}");
            documents.SaveAllData();
            Console.WriteLine($"saved {operation}");
        }
    }
}
