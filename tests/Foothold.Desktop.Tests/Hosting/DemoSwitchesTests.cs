/*
 * Checks that demo switches are picked from the environment by name, and that each listed name is
 * documented in both the usage text and the README.
 */
using Foothold.Desktop.Hosting;
using 系统部分;

namespace Foothold.Desktop.Tests.Hosting;

public class DemoSwitchesTests
{
    [Fact]
    public void Only_the_named_switches_that_are_set_are_handed_over()
    {
        var environment = new Dictionary<string, string?>
        {
            [演示设置.钟点] = "17",
            [演示设置.行走] = "",
            ["FOOTHOLD_DEMO_UNKNOWN"] = "1",
        };
        // The lookup is a delegate, so the test never touches the real environment. The empty
        // value counts as not set, and the unknown name is never asked for because it is not in
        // the list.
        var read = DemoSwitches.Read(演示设置.全部名称, name => environment.GetValueOrDefault(name));
        Assert.Equal(new Dictionary<string, string> { [演示设置.钟点] = "17" }, read);
    }

    [Fact]
    public void Every_switch_is_in_the_usage_text_and_the_readme()
    {
        string readme = File.ReadAllText(Path.Combine(RepositoryRoot(), "README.md"));
        foreach (string name in 演示设置.全部名称)
        {
            Assert.Contains(name, HostOptions.Usage);
            Assert.Contains(name, readme);
        }
    }

    /// <summary>
    /// The compiler fills in this source file's path; three steps up from its Hosting folder reach
    /// the repository root, so moving the file to another depth breaks the lookup.
    /// </summary>
    private static string RepositoryRoot([System.Runtime.CompilerServices.CallerFilePath] string file = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(file)!, "..", "..", ".."));
}
