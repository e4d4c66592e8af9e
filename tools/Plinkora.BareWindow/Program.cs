using SDL;
using static SDL.SDL3;

// The least that a program can do to show a frame: what the bench holds the game's start against.
// It is a project of its own so that it loads nothing else.
unsafe
{
    SDL_Window* window;
    SDL_Renderer* renderer;
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || !SDL_CreateWindowAndRenderer("Bare"u8, 540, 960, 0, &window, &renderer))
        return 1;
    SDL_RenderClear(renderer);
    SDL_RenderPresent(renderer);
}
Console.OpenStandardError().Write("Shown\n"u8);
SDL_Quit();
return 0;
