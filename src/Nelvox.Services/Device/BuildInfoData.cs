/*
 * Parses the build's text description into properties and can write it out again. The constructor
 * hands the text to Load, which checks the header, splits the lines and lets Set assign the values
 * by key. ToString produces the same layout that Load reads.
 */
namespace Nelvox;

/// <summary>What the build wrote about itself: a header line, then one "key: value" per line.</summary>
public sealed class BuildInfoData
{
    private const string Header = "[BuildInfo]";

    public BuildInfoData(string text) => Load(text);

    public string AppVersion { get; private set; } = "";

    public string BuildNumber { get; private set; } = "";

    public string BuildDate { get; private set; } = "";

    public bool IsRetail { get; private set; }

    public bool IsDevelopmentBuild { get; private set; }

    public string CompanyName { get; private set; } = "";

    public string ProductName { get; private set; } = "";

    /// <summary>The app's package identifier.</summary>
    public string iPhoneBundleIdentifier { get; private set; } = "";

    /// <summary>
    /// Throws FormatException when the first line is not exactly the header, empty text included.
    /// Properties whose key is absent keep their earlier value.
    /// </summary>
    public void Load(string text)
    {
        using var lines = new StringReader(text);
        if (lines.ReadLine() != Header)
            throw new FormatException("Not a BuildInfo");

        while (lines.ReadLine() is { } line)
        {
            // Splitting into at most two parts keeps later colons in the value: "ProductName: A:
            // B" gives "A: B". A line without a colon is skipped.
            if (line.Split(':', 2) is [var key, var value])
                Set(key, value.Trim());
        }
    }

    public override string ToString() => $"""
        {Header}
        AppVersion: {AppVersion}
        BuildNumber: {BuildNumber}
        BuildDate: {BuildDate}
        IsRetail: {IsRetail}
        IsDevelopmentBuild: {IsDevelopmentBuild}
        CompanyName: {CompanyName}
        ProductName: {ProductName}
        iPhoneBundleIdentifier: {iPhoneBundleIdentifier}
        """;

    private void Set(string key, string value)
    {
        // Unknown keys are ignored, and a repeated key takes its last value.
        switch (key)
        {
            case "AppVersion": AppVersion = value; break;
            case "BuildNumber": BuildNumber = value; break;
            case "BuildDate": BuildDate = value; break;
            // Parse ignores case but throws FormatException on anything other than true or false,
            // an empty value included.
            case "IsRetail": IsRetail = bool.Parse(value); break;
            case "IsDevelopmentBuild": IsDevelopmentBuild = bool.Parse(value); break;
            case "CompanyName": CompanyName = value; break;
            case "ProductName": ProductName = value; break;
            case "iPhoneBundleIdentifier": iPhoneBundleIdentifier = value; break;
        }
    }
}
