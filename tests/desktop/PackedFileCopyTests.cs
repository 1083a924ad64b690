/*
 * Runs the real dotnet build twice on a throwaway project and compares what lies beside the built
 * program with the sources, before and after an edit and a removal. The project imports the
 * repository's own Directory.Build.targets, found by walking up from the test binaries, so a
 * change to its packing rules is tried here. Both builds share one output folder, as only the
 * second can meet stale copies.
 */
using System.Diagnostics;

namespace Varnholt.Tests;

/// <summary>The packed files beside a built program, in a small project that takes its packed files as the game's projects do.</summary>
public class PackedFileCopyTests
{
    [Fact]
    public void ABuildLeavesThePackedFilesBesideTheProgramAsTheSourcesHoldThem()
    {
        var project = Directory.CreateTempSubdirectory("varnholt-packing-").FullName;
        try
        {
            var sources = Path.Combine(project, "resources");
            var copies = Path.Combine(project, "out", "resources");
            Directory.CreateDirectory(Path.Combine(sources, "Data"));
            File.WriteAllText(Path.Combine(sources, "Data", "units.csv"), "id;hp\r\n1;100\r\n");
            File.WriteAllText(Path.Combine(sources, "gone.json"), "{}");
            // With a single dollar sign only the braces are filled in here, while $(...) and
            // %(...) reach the project file as they stand, for MSBuild to expand.
            File.WriteAllText(Path.Combine(project, "Packing.csproj"), $"""
                <Project Sdk="Microsoft.NET.Sdk">
                  <PropertyGroup>
                    <TargetFramework>net10.0</TargetFramework>
                    <EnableDefaultItems>false</EnableDefaultItems>
                    <OutDir>$(MSBuildThisFileDirectory)out/</OutDir>
                    <PackedFilesSource>$(MSBuildThisFileDirectory)resources</PackedFilesSource>
                  </PropertyGroup>
                  <ItemGroup>
                    <None Include="resources/**" Link="resources/%(RecursiveDir)%(Filename)%(Extension)"
                          CopyToOutputDirectory="PreserveNewest" />
                  </ItemGroup>
                  <Import Project="{Path.Combine(RepositoryFolder(), "Directory.Build.targets")}" />
                </Project>
                """);
            Build(project);

            // Edited, then given back an older time, as copies that keep times leave a file; and one removed.
            var edited = Path.Combine(sources, "Data", "units.csv");
            File.WriteAllText(edited, "id;hp\r\n1;150\r\n");
            // PreserveNewest goes by time alone: a source dated 2020 is older than the copy the
            // first build left, so that setting by itself would keep the copy with 100 in it.
            File.SetLastWriteTimeUtc(edited, new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));
            File.Delete(Path.Combine(sources, "gone.json"));
            Build(project);

            Assert.Equal("id;hp\r\n1;150\r\n", File.ReadAllText(Path.Combine(copies, "Data", "units.csv")));
            Assert.False(File.Exists(Path.Combine(copies, "gone.json")));
        }
        finally
        {
            Directory.Delete(project, recursive: true);
        }
    }

    private static string RepositoryFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // The nearest folder upwards that holds the file wins; at the root of the disk Parent is
        // null, which ends the walk with the exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Directory.Build.targets")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("No Directory.Build.targets above the tests.");
        }

        return folder.FullName;
    }

    private static void Build(string project)
    {
        // The last two switches keep worker nodes and the compiler server from outliving the
        // build.
        string[] arguments = ["build", project, "-nologo", "-v", "q", "-nodeReuse:false", "-p:UseSharedCompilation=false"];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var build = Process.Start(start)!;
        // Both pipes are drained at once: read one after the other, a full second pipe would block
        // the build and this test with it.
        var output = build.StandardOutput.ReadToEndAsync();
        var errors = build.StandardError.ReadToEnd();
        build.WaitForExit();
        Assert.True(build.ExitCode == 0, $"The build failed:\n{output.Result}{errors}");
    }
}
