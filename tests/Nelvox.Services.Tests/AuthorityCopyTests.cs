/*
 * Checks that FindCertPathFromName, meeting something other than the authority's copy at its path,
 * sets it aside as .damaged, warns once and writes the configured PEM there.
 */
using Nelvox.Settings;
using Nelvox.Sorbel;

namespace Nelvox.Services.Tests;

public sealed class AuthorityCopyTests
{
    [LinuxTheory]
    [MemberData(nameof(Obstacle.All), MemberType = typeof(Obstacle))]
    public void WhatIsNoCopyOfTheAuthorityIsSetAsideWithOneLineAndWrittenAnew(string kind)
    {
        using var world = new TestWorld();
        using var authority = new TestAuthority();
        var pem = authority.Certificate.ExportCertificatePem();
        DeploymentSettings.Current = new() { Trust = new() { Authority = pem } };
        var copy = Obstacle.Put(Path.Combine(World.DataDirectory, "authority.pem"), kind);

        Assert.Equal(copy, SorbelBinding.FindCertPathFromName("authority.pem"));

        Assert.Equal(pem, File.ReadAllText(copy));
        // Assert.Single also fails on a repeated warning, and the line must name the path.
        Assert.Contains(copy, Assert.Single(world.Warnings));
        Assert.True(Path.Exists(copy + ".damaged"));
    }
}
