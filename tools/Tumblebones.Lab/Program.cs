using System.CommandLine;
using Tumblebones.Lab.Shots;

RootCommand lab = new("The headless game, driven for developers.")
{
    ShotsCommand.Create(),
};
return lab.Parse(args).Invoke();
