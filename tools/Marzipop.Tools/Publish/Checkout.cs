namespace Marzipop.Tools.Publish;

/// <summary>Finds the checkout that these tools were built from.</summary>
static class Checkout
{
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Marzipop.slnx")))
                return folder.FullName;
        }
        throw new InvalidOperationException("These tools do not lie inside a Marzipop checkout.");
    }
}
