/*
 * Serves as both test runner and helper process. When the first argument names a job, Main runs it
 * and returns 0; otherwise it runs the tests and returns their exit code.
 */
using Xunit.MicrosoftTestingPlatform;
using Xunit.Runner.InProc.SystemConsole;

namespace Zorvane.Tests.Faults;

/// <summary>Runs the tests, unless one of them has started it as its <see cref="ChildProcess"/>.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        // Each pattern fixes the name and the number of arguments, so a job's name with too few or
        // too many goes on to the test runner.
        switch (arguments)
        {
            case [nameof(SavingGame), string database, string storage]:
                SavingGame.SaveUntilKilled(database, storage);
                return 0;
            case [nameof(OtherProgram.Lock), string database]:
                OtherProgram.Lock(database);
                return 0;
            case [nameof(OtherProgram.Claim), string database]:
                OtherProgram.Claim(database);
                return 0;
            case [nameof(Recording), string file]:
                Recording.ReplayAloud(file);
                return 0;
        }

        // Either of these arguments selects the testing platform's runner; all else goes to the
        // console runner.
        Task<int> run = arguments.Any(argument => argument is "--server" or "--internal-msbuild-node")
            ? TestPlatformTestFramework.RunAsync(arguments, SelfRegisteredExtensions.AddSelfRegisteredExtensions)
            : ConsoleRunner.Run(arguments);
        return run.GetAwaiter().GetResult();
    }
}
