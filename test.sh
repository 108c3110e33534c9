#!/usr/bin/env bash
# Sets up what is missing, checks formatting, builds, and runs every test, those in a real window included.
# The last line is always "N passed, N failed", in which a step that fails counts as one failure.
set -u
cd "$(dirname "$0")" || exit 1
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en MSBUILDDISABLENODEREUSE=1

packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libegl1 libegl-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3
  libxrandr2 libxss1 libxtst6 xvfb xauth xdotool openbox x11-apps zip)
# The Windows build is tried under Wine, which runs it on x86 only.
[ "$(uname -m)" != x86_64 ] || packages+=(wine wine64)
results=artifacts/test-results
passed=0
failed=0

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

step() {
  echo "== $1"
  "${@:2}" && return
  failed=$((failed + 1))
  return 1
}

install_packages() {
  if ! command -v dpkg-query >/dev/null; then
    echo "Not a Debian system; the window tests need its counterparts of: ${packages[*]}"
    return
  fi

  local package missing=() as_root=()
  for package in "${packages[@]}"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" -eq 0 ] || as_root=(sudo -n)
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null && return
  echo "Please install these first: sudo apt-get install ${missing[*]}"
  return 1
}

count() {
  local found
  found=$(sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" "$results/tests.trx" 2>/dev/null)
  echo "${found:-0}"
}

run_tests() {
  rm -rf "$results"
  dotnet test tests -c Release --no-build --logger 'trx;LogFileName=tests.trx' --results-directory "$results" "$@"
  local status=$?
  passed=$((passed + $(count passed)))
  failed=$((failed + $(count failed)))

  # A runner that crashed, or found nothing to run, has failed no test but has failed all the same.
  [ "$(count failed)" -gt 0 ] || { [ $status -eq 0 ] && [ "$(count passed)" -gt 0 ]; }
}

filter=(--filter 'Needs!=Wine')
if [ "$(uname)" = Linux ]; then
  step "System packages" install_packages
else
  echo "The tests that draw or open a window run on Linux only."
  filter=(--filter 'Needs!=Linux&Needs!=Wine')
fi

step "Formatting" dotnet format whitespace --folder --exclude artifacts --verify-no-changes
step "Build" dotnet build Forno.slnx -c Release -v quiet || finish
if [ "$(uname)" = Linux ]; then
  step "Release" ./publish.sh "linux-$(uname -m | sed 's/x86_64/x64/; s/aarch64/arm64/')" win-x64 osx-arm64
fi
step "Tests" run_tests "${filter[@]}"
if [ "$(uname -sm)" = "Linux x86_64" ]; then
  # In a new Wine system of its own, with nothing of the runtime's settings taken from the environment.
  step "Windows build under Wine" run_tests --filter 'Needs=Wine'
fi
finish
