/*
 * Makes a FIFO, a folder, or a link to one of these or to /dev/zero, for the theories that expect
 * a refusal. Kinds feeds those theories and Make switches on the same strings, so a kind added to
 * one needs its twin in the other.
 */
using System.Diagnostics;

namespace Vesk.Engine.Tests;

/// <summary>Files that are not what they seem, made at a path: a reader must refuse each before it opens it.</summary>
public static class SpecialFiles
{
    public static readonly TheoryData<string> Kinds = ["a FIFO", "a link to a FIFO", "a link to /dev/zero", "a folder", "a link to a folder"];

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "a FIFO":
                Fifo(path);
                break;
            case "a link to a FIFO":
                // The target sits beside the link, so deleting the caller's folder removes both.
                Fifo(path + ".fifo");
                File.CreateSymbolicLink(path, path + ".fifo");
                break;
            case "a link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a link to a folder":
                Directory.CreateDirectory(path + ".folder");
                Directory.CreateSymbolicLink(path, path + ".folder");
                break;
            default:
                throw new ArgumentException(kind);
        }
    }

    private static void Fifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        // ExitCode can be read only once the process has ended.
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
