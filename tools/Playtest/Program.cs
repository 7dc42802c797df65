// Plays the real game through its input, headless: sweeps of stages and seeds, one JSON line a run.
return Brothwick.Playtest.Commands.Run(args);
