/*
 * Exits with 2 on a bad command line, 0 after help, otherwise with the session's code.
 */
using WhiskerBistro.App.Startup;

if (!AppOptions.TryParse(args, out var options, out var error))
{
    Terminal.Complain($"{AppOptions.Usage} ({error})");
    return 2;
}

if (options.ShowHelp)
{
    Terminal.Say(AppOptions.Help);
    return 0;
}

return GameSession.Run(options);
