namespace Inkmarch.Tests;

/// <summary>The moves that tests of every kind of scene make.</summary>
internal static class Playing
{
    extension(Driver driver)
    {
        public T The<T>() where T : class =>
            driver.Scene.Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

        /// <summary>Enters a scene, waits for its curtain to open and closes its instructions.</summary>
        public void Begin(int scene)
        {
            driver.Load(scene);
            driver.Wait(1.5f);
            driver.Tap(InstructionPanel.StartButton);
        }

        /// <summary>Taps each button and lets the screen settle.</summary>
        public void TapEach(params string[] buttons)
        {
            foreach (var button in buttons)
            {
                driver.Tap(button);
                driver.Wait(0.8f);
            }
        }

        /// <summary>Taps Fight, and waits while the shut doors say where the army marches.</summary>
        public void March()
        {
            driver.Tap("Fight");
            driver.Wait(Curtain.CaptionHoldSeconds + 0.1f);
        }

        /// <summary>Taps a button that leaves the scene, and waits for the curtain to shut.</summary>
        public void LeaveBy(string button)
        {
            driver.Tap(button);
            driver.Wait(Curtain.ShuttingSeconds + 0.1f);
        }

        /// <summary>Enters the practice yard and opens a station.</summary>
        public void EnterYard(string station)
        {
            driver.Begin(SceneIndex.PracticeYard);
            driver.Tap(station);
        }
    }
}
