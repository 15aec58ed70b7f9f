/*
 * Checks the rules for keys and the paths built from them: KeyProblem gives null for a usable key
 * or a text naming what is wrong, while Related and Split treat a path as whole keys between
 * slashes.
 */
namespace Marzipop.Cloud.Tests;

public sealed class CloudPathTests
{
    [Theory]
    [InlineData("-Nx1_Sweet Team", null)]
    [InlineData("Team_with_underscores", null)]
    [InlineData("", "empty")]
    [InlineData("a.b", "\".\"")]
    [InlineData("a/b", "\"/\"")]
    [InlineData("a#b", "\"#\"")]
    [InlineData("a$b", "\"$\"")]
    [InlineData("a[b", "\"[\"")]
    [InlineData("a]b", "\"]\"")]
    [InlineData("a\nb", "control")]
    [InlineData("a\u007fb", "control")]
    public void A_key_that_would_change_what_a_path_names_is_refused(string key, string? problem)
    {
        if (problem is null)
            Assert.Null(CloudPath.KeyProblem(key));
        else
            Assert.Contains(problem, CloudPath.KeyProblem(key));
    }

    [Fact]
    public void Paths_relate_by_whole_keys()
    {
        Assert.True(CloudPath.Related("Messages/t1", "Messages/t1/m1"));
        Assert.True(CloudPath.Related("Messages/t1/m1", "Messages"));
        // A plain prefix test would relate these two, since "t10" begins with "t1".
        Assert.False(CloudPath.Related("Messages/t1", "Messages/t10"));
        // The empty path is the root, so it relates to a path at any depth.
        Assert.True(CloudPath.Related("Messages/t1", ""));
        // The doubled slash leaves an empty key in the middle, which Split refuses by throwing.
        Assert.Throws<ArgumentException>(() => CloudPath.Split("Users//x"));
    }
}
