using System.CommandLine;

RootCommand root = new("Developer tools for Tubix.")
{
};

return root.Parse(args).Invoke();
