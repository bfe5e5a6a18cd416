using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using System.Threading.Channels;

namespace Quorvane.TestKit;

/// <summary>One of the solution's programs in a process of its own, and the lines it prints.</summary>
public sealed class RunningProgram : IDisposable
{
    /// <summary>Only ends a test that has hung.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private const int LocalAddressColumn = 1;
    private const int InodeColumn = 9;
    private const int LocalInodeColumn = 6;
    private const int LocalNameColumn = 7;

    private readonly Process _process;
    private readonly Channel<string> _unread = Channel.CreateUnbounded<string>();
    private readonly List<string> _lines = [];
    private readonly Task _reading;

    public RunningProgram(string project, IEnumerable<string> arguments, params IEnumerable<(string Name, string Value)> environment)
        : this(new ProcessStartInfo("dotnet", [Repository.Program(project), .. arguments]), environment)
    {
    }

    /// <summary>Starts a program of the system instead.</summary>
    public RunningProgram(ProcessStartInfo start, params IEnumerable<(string Name, string Value)> environment)
    {
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = true;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _reading = Task.WhenAll(Read(_process.StandardOutput), Read(_process.StandardError)).ContinueWith(_ => _unread.Writer.Complete());
    }

    /// <summary>The natively compiled form of one of the solution's programs.</summary>
    public static RunningProgram Native(string project, IEnumerable<string> arguments, params IEnumerable<(string Name, string Value)> environment) =>
        new(new ProcessStartInfo(Repository.NativeProgram(project), arguments), environment);

    public string[] Lines
    {
        get
        {
            lock (_lines)
                return [.. _lines];
        }
    }

    public TimeSpan ProcessorTime => Refreshed.TotalProcessorTime;

    public double ResidentMegabytes => Refreshed.WorkingSet64 / (1024.0 * 1024);

    /// <summary>The pages that are this process's alone, which no other process shares with it: on Linux only.</summary>
    public double PrivateMegabytes =>
        File.ReadLines($"/proc/{_process.Id}/smaps_rollup")
            .Where(line => line.StartsWith("Private_Dirty:", StringComparison.Ordinal))
            .Sum(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)) / 1024;

    /// <summary>The UDP addresses and ports that this process holds a socket on, as the system lists them: on Linux only.</summary>
    public IPEndPoint[] UdpEndPoints
    {
        get
        {
            var sockets = SocketInodes();
            return [.. ((string[])["udp", "udp6"]).SelectMany(table => File.ReadLines($"/proc/{_process.Id}/net/{table}").Skip(1))
                .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .Where(columns => sockets.Contains(columns[InodeColumn]))
                .Select(columns => ParseEndPoint(columns[LocalAddressColumn]))];
        }
    }

    /// <summary>
    /// The names of the local sockets that this process holds, as the system lists them to every account, an abstract one
    /// with "@" for its leading zero byte: on Linux only.
    /// </summary>
    public string[] LocalSocketNames
    {
        get
        {
            var sockets = SocketInodes();
            return [.. File.ReadLines($"/proc/{_process.Id}/net/unix").Skip(1)
                .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .Where(columns => columns.Length > LocalNameColumn && sockets.Contains(columns[LocalInodeColumn]))
                .Select(columns => columns[LocalNameColumn])];
        }
    }

    private Process Refreshed
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    /// <summary>A UDP port free on both loopbacks, since a server told to listen on IPv6's takes IPv4's too.</summary>
    public static int FreeUdpPort()
    {
        while (true)
        {
            using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
            var port = ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
            if (!Socket.OSSupportsIPv6 || IsFree(new IPEndPoint(IPAddress.IPv6Loopback, port)))
                return port;
        }
    }

    private static bool IsFree(IPEndPoint endPoint)
    {
        try
        {
            using var socket = new UdpClient(endPoint);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>Reads on to the next line that matches, and answers the pattern's first group.</summary>
    public async Task<string> Expect(string pattern)
    {
        using var patience = new CancellationTokenSource(Patience);
        using var giveUp = patience.Token.Register(Kill);
        await foreach (var line in _unread.Reader.ReadAllAsync())
        {
            if (Regex.Match(line, pattern) is { Success: true } match)
                return match.Groups[1].Value;
        }

        throw new InvalidOperationException($"No line matched '{pattern}' in:\n{string.Join('\n', Lines)}");
    }

    public async Task<int> ExitCode()
    {
        await Task.WhenAll(_process.WaitForExitAsync(), _reading).WaitAsync(Patience);
        return _process.ExitCode;
    }

    public void Type(string line) => _process.StandardInput.WriteLine(line);

    /// <summary>Ends its standard input, as a program reading it to the end takes for a sign to finish.</summary>
    public void CloseInput() => _process.StandardInput.Close();

    public void SendSigterm() => Send("TERM");

    public void Send(string signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -{signal} {_process.Id}"]);
        shell.WaitForExit();
    }

    /// <summary>
    /// Sends a signal several times in a row, as a launcher that passes on the signal it was sent along with the program
    /// does. Each copy waits until the one before has been taken, since the system folds a signal into one still pending.
    /// </summary>
    public void Send(string signal, int copies)
    {
        var giveUpAt = DateTime.UtcNow + Patience;
        for (var copy = 0; copy < copies; copy++)
        {
            Send(signal);
            while (HasPendingSignal() && DateTime.UtcNow < giveUpAt)
                Thread.SpinWait(1);
        }
    }

    public void Kill() => _process.Kill(entireProcessTree: true);

    public void Dispose()
    {
        Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private HashSet<string> SocketInodes() => new DirectoryInfo($"/proc/{_process.Id}/fd").EnumerateFiles()
        .Select(link => link.LinkTarget)
        .Where(target => target?.StartsWith("socket:[", StringComparison.Ordinal) == true)
        .Select(target => target!["socket:[".Length..^1])
        .ToHashSet();

    private bool HasPendingSignal()
    {
        const string Pending = "ShdPnd:";
        try
        {
            var line = File.ReadLines($"/proc/{_process.Id}/status").FirstOrDefault(line => line.StartsWith(Pending, StringComparison.Ordinal));
            return line is not null && ulong.Parse(line[Pending.Length..].Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture) != 0;
        }
        catch (IOException)
        {
            // It has ended, and has nothing pending.
            return false;
        }
    }

    private async Task Read(StreamReader stream)
    {
        while (await stream.ReadLineAsync() is { } line)
        {
            lock (_lines)
                _lines.Add(line);

            _unread.Writer.TryWrite(line);
        }
    }

    /// <summary>An address as the system's socket tables write it: hexadecimal words in the machine's order, then the port.</summary>
    private static IPEndPoint ParseEndPoint(string local)
    {
        var (address, port) = (local.Split(':')[0], local.Split(':')[1]);
        var bytes = Convert.FromHexString(address);
        for (var word = 0; word < bytes.Length && BitConverter.IsLittleEndian; word += sizeof(uint))
            Array.Reverse(bytes, word, sizeof(uint));

        return new IPEndPoint(new IPAddress(bytes), int.Parse(port, NumberStyles.HexNumber, CultureInfo.InvariantCulture));
    }
}
