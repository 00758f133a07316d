using WhiskerBistro.Simulate;

// Plays the real game headless: one JSON line of figures per simulated minute, then the wall time
// and the speed; a broken invariant is named on the error stream and the exit code is 1.
if (args is ["--help"] or ["-h"])
{
    Console.WriteLine(SimulationOptions.Usage);
    return 0;
}

var options = SimulationOptions.Parse(args, out var error);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(SimulationOptions.Usage);
    return 2;
}

return new Simulation(options, Console.Out).Run();
