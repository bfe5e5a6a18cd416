using System.Text;
using Nelvox.Settings;
using Nelvox.Sorbel.Library;

namespace Nelvox.Sorbel;

public static partial class SorbelBinding
{
    public static void SetCertificateName(string name) => SetCertificatePath(FindCertPathFromName(name));

    public static void SetCertificatePath(string path) => SorbelLibrary.Trust = SorbelLibrary.Trust with { AuthorityFile = path };

    /// <summary>The file in the content folder or, when the settings name an authority, a copy of that in the data folder.</summary>
    public static string FindCertPathFromName(string name)
    {
        var authority = DeploymentSettings.Current.Trust.Authority;
        if (authority.Length == 0 || name.Length == 0)
            return Path.Combine(Assets.Directory, name);

        var copy = Path.Combine(World.DataDirectory, name);
        try
        {
            if (!HoldsAuthority(copy, authority))
                AtomicFile.Write(copy, Encoding.UTF8.GetBytes(authority));

            return copy;
        }
        catch (UnfinishedChangeException error)
        {
            // The copy holds the authority; only its reaching the disk is in doubt.
            EngineConsole.Warning(error.Message);
            return copy;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Error($"Could not write {copy}: {error.Message}");
            return Path.Combine(Assets.Directory, name);
        }
    }

    public static void AddPinnedPublicKeyFromCertificateString(string caString) =>
        Pin("AddPineedPublicKeyFromCertificateString", () => caString);

    public static void AddPinnedPublicKeyFromCertificateFile(string name) =>
        Pin("AddPineedPublicKeyFromCertificateFile", () => BoundedFile.ReadAllText(FindCertPathFromName(name)));

    public static void SkipKeyPinCheck(bool shouldSkip) => SorbelLibrary.Trust = SorbelLibrary.Trust with { SkipsPinCheck = shouldSkip };

    public static void ClearPinnedPublicKeys() => SorbelLibrary.Trust = SorbelLibrary.Trust with { PinnedKeys = [] };

    /// <summary>Whether the copy is there and current. What is no copy (a pipe, a folder, a huge file) is set aside to be written anew.</summary>
    private static bool HoldsAuthority(string copy, string authority)
    {
        try
        {
            return BoundedFile.ReadAllText(copy) == authority;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (UnfitFileException error)
        {
            AtomicFile.SetAsideUnfit(copy, error, "it is written anew");
            return false;
        }
    }

    private static void Pin(string operation, Func<string> readCertificate)
    {
        if (SorbelLibrary.PinKeyOf(readCertificate) is not ReturnCode.Ok and var result)
            throw new InvalidOperationException($"{operation}: {RcToStr((int)result)}");
    }
}
