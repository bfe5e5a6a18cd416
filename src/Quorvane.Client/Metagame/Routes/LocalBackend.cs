using Nelvox;

namespace Quorvane.Client.Metagame.Routes;

/// <summary>What every route needs: the documents and the trusted time.</summary>
internal static class LocalBackend
{
    public static long Now => AppDateTime.UtcNow.ToEpoch();

    /// <summary>The documents, for a route that may change them: they are saved when the frame ends.</summary>
    public static ManagerPersistence Edit()
    {
        var documents = ManagerGame.Persistence;
        documents.SaveAtEndOfFrame();
        return documents;
    }
}
