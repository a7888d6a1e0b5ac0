/*
 * Launches the real program with options that it cannot run with, and checks that it ends with one
 * line of explanation and an exit code of 1 or 2. No display is given, so valid options fail too,
 * as the last case shows.
 */
using System.Diagnostics;

namespace Zel.Tests;

public class CommandLineTests
{
    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--phone big", "--phone takes a size")]
    [InlineData("--server example.org:40000", "--server takes a host")]
    [InlineData("--resources /nowhere", "cannot read the resource pack")]
    [InlineData("--data-dir /proc/zel", "cannot write to the record folder")]
    [InlineData("--data-dir HOME", "no display")]
    public void WhatKeepsItFromStartingIsOneLineAndAnExitCode(string options, string reason)
    {
        using var home = new Home();
        using Process program = RealProgram.Launch(options.Replace("HOME", home.Folder).Split(' '), display: null);
        // Reads to the end before waiting, since a program blocked on a full error pipe would not
        // exit.
        string errors = program.StandardError.ReadToEnd();
        program.WaitForExit();
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.InRange(program.ExitCode, 1, 2);
    }
}
