using SDL;
using static SDL.SDL3;

// Opens a window as the game does, fills it with the hub's violet, and waits to be closed.
unsafe
{
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
    {
        Console.Error.WriteLine($"bare-window: {SDL_GetError()}");
        return 1;
    }

    var window = SDL_CreateWindow("Zorvane", 540, 1030,
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    var renderer = SDL_CreateRenderer(window, (byte*)null);
    SDL_Event happening;
    for (var open = true; open;)
    {
        SDL_SetRenderDrawColor(renderer, 101, 71, 222, 255);
        SDL_RenderClear(renderer);
        SDL_RenderPresent(renderer);
        while (SDL_WaitEventTimeout(&happening, 100))
            open &= happening.Type is not (SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED);
    }

    SDL_DestroyRenderer(renderer);
    SDL_DestroyWindow(window);
    SDL_Quit();
    return 0;
}
