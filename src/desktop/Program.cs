/*
 * Parses the command line and plays the game, with an exit code of 0 after a normal end and 1
 * after a failure. Play opens the log before all else, so that whatever fails later can be written
 * to it.
 */
using Ironkey.Desktop;
using Ironkey.Desktop.Sound;
using Ironkey.Engine;
using Ironkey.Server.Backend.Rules;

return new PlayCommand(Play).Parse(args).Invoke();

static int Play(Launch launch)
{
    using var file = LogFile.Open(launch.DataFolder);
    if (file is null)
    {
        Console.Error.WriteLine($"Ironkey cannot write to {launch.DataFolder}: choose another folder with --data.");
        return 1;
    }

    var log = new Log(file.Writer);
    // Exceptions on other threads do not reach the catch blocks below.
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(Crash(crash.ExceptionObject as Exception));
    try
    {
        using var game = new RunningGame(launch, log);
        // Disposed before the game, whose App it was given.
        using var sound = new SoundDevice(game.App);
        new GameLoop(game.Window, game.App).Run();
        return 0;
    }
    catch (RulesException wrong)
    {
        Console.Error.WriteLine(wrong.Message);
        return 1;
    }
    catch (Exception exception)
    {
        return Crash(exception);
    }

    int Crash(Exception? exception)
    {
        log.Error("The game crashed", exception);
        Console.Error.WriteLine($"Ironkey has crashed. What went wrong is in {file.Path}");
        return 1;
    }
}
