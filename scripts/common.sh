# Shared by play, test and bench: system packages, quiet builds and the virtual display.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || { echo "Torvane needs the .NET 10 SDK." >&2; exit 1; }

# Installs those of the named Debian packages that are missing, where it may; otherwise says which they are.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package; do
    dpkg-query --show --showformat '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' ||
      missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo --non-interactive)
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  { "${apt[@]}" update; "${apt[@]}" install --yes --no-install-recommends "${missing[@]}"; } >/dev/null 2>&1 ||
    echo "These system packages are missing; please install them: ${missing[*]}" >&2
}

game_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  fontconfig fonts-noto-core)

need_game_packages() { need_packages "${game_packages[@]}"; }

need_test_packages() { need_packages "${game_packages[@]}" xvfb xauth xdotool x11-apps strace libfaketime; }

# Builds a project in Release, and speaks only when that fails. The style rules are left to ./test.
build_quietly() {
  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet -p:RunAnalyzers=false 2>&1) ||
    { echo "$output" >&2; return 1; }
}

# Runs a command on a display of its own, so that no window appears on the user's.
on_virtual_display() {
  if command -v xvfb-run >/dev/null; then
    xvfb-run --auto-servernum --server-args '-screen 0 1920x2160x24 -noreset' "$@"
  else
    "$@"
  fi
}
