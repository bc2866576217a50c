// Runs the game and returns its result as the process's exit code.
return GlitterGrill.Desktop.App.Run();
